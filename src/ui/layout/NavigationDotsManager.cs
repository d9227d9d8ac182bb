namespace Wallop.Ui;

/// <summary>The page indicator of the house-advert carousel: the dots under its object follow each turn.</summary>
public sealed class NavigationDotsManager : Behaviour
{
    public required ScrollLoop scrollLoop;
    public required MultiHouseAd multiHouseAd;
    public List<NavigationDots> dots = [];
    public int currentPosition;

    public void DotsAwake()
    {
        dots = Owner.GetAllInTree<NavigationDots>();
        FitDots();
        MarkCurrent();
    }

    public void MoveLeft() => Move(-1);

    public void MoveRight() => Move(1);

    protected override void OnCreate()
    {
        multiHouseAd.DotsCloned += DotsAwake;
        scrollLoop.ScrollLeft.Add(MoveLeft);
        scrollLoop.ScrollRight.Add(MoveRight);
    }

    /// <summary>A long feed has more dots than the row holds: they shrink, and close up, until all of them fit.</summary>
    private void FitDots()
    {
        if (Owner is not UiObject row || Owner.Get<StackLayout>() is not { } stack || dots.Count == 0)
            return;
        float length = dots.Sum(dot => dot.startWidth) + stack.Spacing * (dots.Count - 1);
        if (length <= row.Size.X)
            return;
        float factor = row.Size.X / length;
        foreach (var dot in dots)
            dot.Shrink(factor);
        stack.Spacing *= factor;
    }

    private void Move(int pages)
    {
        if (currentPosition < 0 || currentPosition >= dots.Count)
            return;
        currentPosition = (currentPosition + pages + dots.Count) % dots.Count;
        MarkCurrent();
    }

    private void MarkCurrent()
    {
        for (int i = 0; i < dots.Count; i++)
        {
            dots[i].innerDot.Active = i == currentPosition;
            dots[i].ChangeSize(i == currentPosition);
        }
    }
}
