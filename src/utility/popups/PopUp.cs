using QuorUtils.Events;

namespace PopUps;

/// <summary>A panel that opens whenever its object is activated, and deactivates the object once it has closed.</summary>
public class PopUp : Behaviour
{
    // The animator's clips. Each reverse clip carries the tag of the clip that it undoes.
    public const string Open = "Open";
    public const string Close = "Close";
    public const string OpenReverse = "Open Reverse";
    public const string CloseReverse = "Close Reverse";

    private const string IsOpen = "IsOpen";

    /// <summary>A factor on the animations' length: 2 takes twice as long.</summary>
    public float animSpeed = 1;

    public CanvasGroup? canvasGroup;
    public bool isAlphaImpacted = true;
    public bool canBeEscaped = true;
    public PopUp? previousPopUp;
    public PopUpType type;

    public readonly Signal OnOpened = new();
    public readonly Signal OnClosed = new();
    public readonly FloatEvent duringSetUp = new();
    public readonly Signal OnFinishedOpen = new();
    public readonly Signal OnFinishedClose = new();

    private static PopUpManager? _manager;

    private Routine? setupRun;
    private Animator? _anim;

    public static PopUpManager Manager => _manager = _manager.OrNull() ?? PopUpManager.Instance;

    /// <summary>An opening or a closing is under way.</summary>
    public bool InSetUp { get; private set; }

    /// <summary>The state last asked for.</summary>
    public bool Active { get; private set; }

    public bool CanEscape => canBeEscaped;
    public PopUpType Type => type;

    /// <summary>Raised at each step, from 0 (closed) to 1 (open).</summary>
    public FloatEvent DuringSetUp => duringSetUp;

    public Animator? Anim => Generic.GetComponentOfType(this, ref _anim);
    public CanvasGroup CanvasGroup => canvasGroup ??= Owner.Get<CanvasGroup>() ?? Owner.Add(new CanvasGroup());

    public virtual void SetActive(bool active)
    {
        EditorDebug.Log("Setting Active: {0}", active);
        if (active == Active && InSetUp)
            return;
        Active = active;
        if (active && !Owner.ActiveInScene)
        {
            // Activating the object runs its hooks, and they start the opening.
            Owner.Active = true;
            if (InSetUp)
                return;
        }
        if (Owner.ActiveInScene)
            StartBeginSetActive(Active);
    }

    /// <summary>Returns to the previous pop-up; false when there is none.</summary>
    public virtual bool GoBack()
    {
        if (previousPopUp.OrNull() is not { } previous)
            return false;
        SetActive(false);
        previous.SetActive(true);
        return true;
    }

    public void GoBackInspector() => PopUpManager.Instance.GoBack();

    public void SetPreviousPopUp(PopUp? popUp) => previousPopUp = popUp;

    public void StartBeginSetActive(bool active)
    {
        setupRun?.Stop();
        setupRun = Run(BeginToSetActive(active));
    }

    public virtual IEnumerator<Wait> BeginToSetActive(bool active)
    {
        Announce(active);
        yield return Wait.EndOfFrame;

        if (Anim is { } animator)
        {
            StartAnimation();
            do
            {
                yield return Wait.EndOfFrame;
                ShowProgress(Maths.Clamp01(active ? animator.Progress : 1 - animator.Progress));
            }
            while (InSetUp && animator.Progress < 1);
        }
        else
        {
            duringSetUp.Raise(active ? 1 : 0);
        }
        Finish(active);
    }

    /// <summary>Moves the animator toward <see cref="Active"/>. An interrupted clip is undone from where it stood.</summary>
    public void StartAnimation()
    {
        if (Anim is not { } animator || animator.GetFlag(IsOpen) == Active)
            return;
        if (animator.Progress >= 1)
            animator.Play(Active ? Open : Close);
        else if (animator.Current?.Tag == Close)
            animator.Play(Active ? CloseReverse : Close, 1 - animator.Progress);
        else if (animator.Current?.Tag == Open)
            animator.Play(Active ? Open : OpenReverse, 1 - animator.Progress);
        animator.SetFlag(IsOpen, Active);
    }

    public void PauseAnimation(bool pause) => Anim?.Speed = pause ? 0 : 1 / animSpeed;

    public void OnOpenedAddListener(Action listener) => OnOpened.Add(listener);

    public void OnClosedAddListener(Action listener) => OnClosed.Add(listener);

    public void OnFinishedOpenedAddListener(Action listener) => OnFinishedOpen.Add(listener);

    public void OnFinishedClosedAddListener(Action listener) => OnFinishedClose.Add(listener);

    public void OnOpenedRemoveAllListeners() => OnOpened.Clear();

    public void OnClosedRemoveAllListeners() => OnClosed.Clear();

    public void OnFinishedOpenedRemoveAllListeners() => OnFinishedOpen.Clear();

    public void OnFinishedClosedRemoveAllListeners() => OnFinishedClose.Clear();

    /// <summary>For a kind of pop-up to act as an opening starts.</summary>
    public virtual void Enable() { }

    /// <summary>For a kind of pop-up to act as a closing starts.</summary>
    public virtual void Disable() { }

    protected override void OnCreate()
    {
        PauseAnimation(false);
        if (!InSetUp)
            SetActive(true);
    }

    protected override void OnEnable()
    {
        if (!InSetUp)
            SetActive(true);
        Owner.MakeLastChild();
    }

    protected override void OnDisable() => InSetUp = Active = false;

    private void Announce(bool opening)
    {
        InSetUp = true;
        if (opening)
        {
            Enable();
            Owner.MakeLastChild();
            OnOpened.Raise();
        }
        else
        {
            Disable();
            OnClosed.Raise();
        }
    }

    private void ShowProgress(float progress)
    {
        duringSetUp.Raise(progress);
        if (isAlphaImpacted)
            CanvasGroup.Alpha = progress;
    }

    private void Finish(bool opening)
    {
        InSetUp = false;
        (opening ? OnFinishedOpen : OnFinishedClose).Raise();
        if (!opening)
            Owner.Active = false;
    }
}
