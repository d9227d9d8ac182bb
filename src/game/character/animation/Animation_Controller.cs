namespace Wallop.Game.Character;

/// <summary>A timeline of <see cref="Character_Action"/> components, advanced by whoever owns it.</summary>
public sealed class Animation_Controller : Behaviour
{
    public Character_Animation_Controller? characterAnimationController;
    public bool breakable = true;
    public Character_Action[] actions = [];
    public float startTime;
    public float lastFrame;

    /// <summary>The timeline always starts now, whatever time is passed.</summary>
    public void Init(float _startTime, Character_Animation_Controller _controller)
    {
        characterAnimationController = _controller;
        startTime = lastFrame = Time.Now;
        if (actions.Length == 0)
            actions = [.. Owner.Behaviours.OfType<Character_Action>()];
        foreach (var action in actions)
            action.Warmup(_controller);
    }

    public bool Update_Frame()
    {
        foreach (var action in actions)
            action.ManualUpdate(Time.Now - startTime);
        return false;
    }

    public bool isBreakable() => breakable;
}
