namespace Wallop.Game.Character;

/// <summary>One step of a timeline that an <see cref="Animation_Controller"/> advances by hand.</summary>
public class Character_Action : Behaviour
{
    public float start_time;
    public bool started;
    public bool ended;
    public Character_Animation_Controller? controller;

    public void Warmup(Character_Animation_Controller _controller) => (controller, started, ended) = (_controller, false, false);

    /// <summary>Advances to so many seconds into the timeline; true once the action has ended.</summary>
    public bool ManualUpdate(float totalDeltaTime)
    {
        if (ended)
            return true;
        if (!started)
        {
            if (totalDeltaTime < start_time)
                return false;
            ManualStartAction();
            started = true;
        }
        return ended = ManualUpdateAction(totalDeltaTime - start_time);
    }

    public virtual void ManualStartAction()
    {
        // A plain action has nothing to start.
    }

    /// <summary>True when the action is done.</summary>
    public virtual bool ManualUpdateAction(float delta) => true;

    public virtual void ManualForceEndAction()
    {
        // A plain action has nothing to cut short.
    }
}
