namespace Wallop.Ui;

/// <summary>A switch whose knob slides between off and on while its label moves to the free side.</summary>
public class SettingsToggleButton : Behaviour
{
    private const float LabelMargin = 32;

    /// <summary>The seconds that a whole slide takes.</summary>
    public float slideSpeed = 0.2f;
    public float sideOffset = 5;
    public Button button = null!;

    /// <summary>Anchored across the whole switch, so that its pivot carries it from one end to the other.</summary>
    public UiObject handle = null!;
    public Label text = null!;
    public string trueText = "";
    public string falseText = "";
    public Color offColor;
    public Color onColor;
    public Color offTextColor;
    public Color onTextColor;

    private UiObject? _rectTrans;
    private Image? _image;
    private bool _state;
    private float t;

    public UiObject rectTrans => _rectTrans ??= (UiObject)Owner;
    public Image image => _image ??= Owner.Require<Image>();

    public bool state
    {
        get => _state;
        set
        {
            if (value == _state)
                return;
            _state = value;
            StopRoutines();
            if (Owner.ActiveInScene)
                Run(Slide());
            SetState();
        }
    }

    private float RestingPlace => state ? 1 : 0;

    public void RefreshUI()
    {
        float knob = handle.Size.X;
        handle.Pivot = handle.Pivot with { X = t };
        handle.AnchoredPosition = handle.AnchoredPosition with { X = float.Lerp(sideOffset, -sideOffset, t) };
        image.Color = Color.Lerp(offColor, onColor, t);
        text.Color = Color.Lerp(offTextColor, onTextColor, t);
        text.Box.Inset(LabelMargin + knob * (1 - t), 0, LabelMargin + knob * t, 0);
        text.Text = state ? trueText : falseText;
    }

    /// <summary>Applies the new <see cref="state"/> to the setting.</summary>
    protected virtual void SetState()
    {
        // A plain switch stands for no setting.
    }

    protected override void OnCreate()
    {
        button.Clicked.Add(OnClick);
        t = RestingPlace;
        RefreshUI();
    }

    protected virtual void OnClick() => state = !state;

    // A slide that was cut short, or a change while hidden, must not leave the switch showing the wrong side.
    protected override void OnEnable()
    {
        t = RestingPlace;
        RefreshUI();
    }

    private IEnumerator<Wait> Slide()
    {
        while (t != RestingPlace)
        {
            t = Maths.MoveTowards(t, RestingPlace, Time.Delta / slideSpeed);
            RefreshUI();
            yield return Wait.NextFrame;
        }
    }
}
