namespace Wallop.Engine;

/// <summary>Something that ties a body down. It takes hold at the first physics step in which its bodies are active.</summary>
public abstract class Joint : Behaviour
{
    /// <summary>The body at the other end. Changing it lets go of the old one.</summary>
    public Body? Connected
    {
        get;
        set
        {
            field = value;
            Release();
        }
    }

    protected override void OnEnable() => Physics.World.Joints.Add(this);

    protected override void OnDisable()
    {
        Physics.World.Joints.Remove(this);
        Release();
    }

    internal abstract void BeforeStep();

    private protected abstract void Release();
}
