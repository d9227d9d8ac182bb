/*
 * Keeps a row of cells scrolling without end by resting the grid one cell to the left of its
 * start, so that a neighbour waits on either side. Swipes only give the scroll view a speed;
 * OnLateFrame then watches the grid's position and, once a whole cell has passed, Wrap moves a
 * cell to the other end, puts the grid back at rest and raises a signal. A change in the owner's
 * size starts a short routine that holds the grid at rest while the layout settles.
 */
namespace Wallop.Ui;

/// <summary>An endless carousel: it rests one cell in, and as a whole cell passes, the far one changes ends.</summary>
public sealed class ScrollLoop : Behaviour
{
    private const float SelfScrollSeconds = 5;
    private const int SettlingFrames = 3;

    public readonly Signal ScrollLeft = new();
    public readonly Signal ScrollRight = new();

    public bool SelfScroll;
    public required GridLayout gridLayout;
    public required ScrollView scrollRect;
    public required Canvas canvas;
    public float adScrollSpeed = 1000;

    /// <summary>How much wider a cell is than the screen.</summary>
    public float OffsetAmount;

    private UiObject? gridRectTransform;
    private SceneObject? farLeftChild;
    private SceneObject? farRightChild;
    private Routine? iResetPosition;
    private Vector2 origPos;
    private Vector2 settledSize;
    private int gridCount;

    private SceneObject gridTransform => gridLayout.Owner;
    private float CellWidth => gridLayout.CellSize.X;
    private Vector2 RestPosition => gridLayout.Box.AnchoredPosition with { X = -CellWidth };

    /// <summary>
    /// A positive speed carries the grid right, towards the x &gt; 0 that raises ScrollLeft.
    /// </summary>
    public void SwipeLeft() => scrollRect.Velocity = scrollRect.Velocity with { X = adScrollSpeed };

    public void SwipeRight() => scrollRect.Velocity = scrollRect.Velocity with { X = -adScrollSpeed };

    protected override void OnEnable()
    {
        // Before the first frame the box is still null, so there is no position to restore.
        gridRectTransform?.AnchoredPosition = origPos;
        if (SelfScroll)
            Run(ScrollBySelf());
    }

    protected override void OnFirstFrame()
    {
        gridRectTransform = gridLayout.Box;
        Rest();
        Recentre();
    }

    protected override void OnFrame()
    {
        if (((UiObject)Owner).Size != settledSize)
            Recentre();
    }

    protected override void OnLateFrame()
    {
        MeasureOffset();
        gridCount = gridTransform.Children.Count;
        float x = gridLayout.Box.AnchoredPosition.X;
        // With cells 1000 wide the rest is at -1000, and the row wraps above 0 or below -2000, a
        // full cell either way.
        if (x > 0 || x < -2 * CellWidth)
            Wrap(toTheLeft: x > 0);
    }

    private void Wrap(bool toTheLeft)
    {
        // Hidden cells take no room, so moving one of them alone would show the same cell again.
        farLeftChild = gridTransform.Children.FirstOrDefault(cell => cell.Active);
        farRightChild = gridTransform.Children.LastOrDefault(cell => cell.Active);
        // The list is copied first because each move reorders the children being walked.
        foreach (var hidden in gridTransform.Children.Take(gridCount).Where(cell => !cell.Active).ToList())
            MoveAcross(hidden);
        MoveAcross(toTheLeft ? farRightChild : farLeftChild);

        // Order, position and layout change in one go, so the cell in view stays in view; halting
        // the scroll ends the swipe after one cell.
        gridLayout.Box.AnchoredPosition = RestPosition;
        gridLayout.Arrange();
        scrollRect.Halt();
        (toTheLeft ? ScrollLeft : ScrollRight).Raise();

        void MoveAcross(SceneObject? cell)
        {
            if (toTheLeft)
                cell?.MakeFirstChild();
            else
                cell?.MakeLastChild();
        }
    }

    private void MeasureOffset() => OffsetAmount = CellWidth - ((UiObject)canvas.Owner).Size.X;

    private void Rest()
    {
        gridLayout.Box.AnchoredPosition = origPos = RestPosition;
        MeasureOffset();
    }

    private void Recentre()
    {
        settledSize = ((UiObject)Owner).Size;
        iResetPosition?.Stop();
        iResetPosition = Run(RestWhileLayoutSettles());
    }

    private IEnumerator<Wait> RestWhileLayoutSettles()
    {
        yield return Wait.EndOfFrame;
        for (int frame = 0; frame < SettlingFrames; frame++)
        {
            yield return Wait.EndOfFrame;
            Rest();
        }
    }

    private IEnumerator<Wait> ScrollBySelf()
    {
        while (true)
        {
            yield return Wait.Seconds(SelfScrollSeconds);
            SwipeRight();
        }
    }
}
