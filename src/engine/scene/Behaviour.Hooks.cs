namespace Wallop.Engine;

// The hooks. An exception in one is logged and the frame goes on.
public abstract partial class Behaviour
{
    /// <summary>Once, when the owner is first active, with the fields already set.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before this behaviour's first physics step or frame, after everything made with it was created.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame hook and frame routine, before drawing.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised (true) or restored (false).</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    /// <summary>A solid collider of this object, or of its body, struck another.</summary>
    protected virtual void OnContactBegin(Contact contact) { }

    protected virtual void OnContactStay(Contact contact) { }

    protected virtual void OnContactEnd(Contact contact) { }

    /// <summary>A solid collider entered a trigger of this object, or of its body.</summary>
    protected virtual void OnOverlapBegin(Collider other) { }

    protected virtual void OnOverlapStay(Collider other) { }

    protected virtual void OnOverlapEnd(Collider other) { }

    /// <summary>This and the five below are the same six hooks for the flat world of <see cref="Physics2D"/>.</summary>
    protected virtual void OnContactBegin2D(Contact2D contact) { }

    protected virtual void OnContactStay2D(Contact2D contact) { }

    protected virtual void OnContactEnd2D(Contact2D contact) { }

    protected virtual void OnOverlapBegin2D(Collider2D other) { }

    protected virtual void OnOverlapStay2D(Collider2D other) { }

    protected virtual void OnOverlapEnd2D(Collider2D other) { }

    internal void Call(Hook hook, bool flag = false, in Contact contact = default, in Contact2D flat = default)
    {
        if ((Overrides & hook) == 0)
            return;
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause: OnPause(flag); break;
                case Hook.Focus: OnFocus(flag); break;
                case Hook.Quit: OnQuit(); break;
                case Hook.ContactBegin: OnContactBegin(contact); break;
                case Hook.ContactStay: OnContactStay(contact); break;
                case Hook.ContactEnd: OnContactEnd(contact); break;
                case Hook.OverlapBegin: OnOverlapBegin(contact.Other); break;
                case Hook.OverlapStay: OnOverlapStay(contact.Other); break;
                case Hook.OverlapEnd: OnOverlapEnd(contact.Other); break;
                case Hook.ContactBegin2D: OnContactBegin2D(flat); break;
                case Hook.ContactStay2D: OnContactStay2D(flat); break;
                case Hook.ContactEnd2D: OnContactEnd2D(flat); break;
                case Hook.OverlapBegin2D: OnOverlapBegin2D(flat.Other); break;
                case Hook.OverlapStay2D: OnOverlapStay2D(flat.Other); break;
                case Hook.OverlapEnd2D: OnOverlapEnd2D(flat.Other); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
