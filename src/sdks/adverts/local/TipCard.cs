namespace Wallop.Sdks;

/// <summary>The parts of a local advert that change with its tip.</summary>
public sealed class TipCard : Behaviour
{
    public required Label headline;
    public required Label text;
    public required Image picture;

    public void Show(PlayTip tip)
    {
        (headline.Text, text.Text, picture.Picture) = (tip.Headline, tip.Text, tip.Picture);
        Owner.Active = true;
    }
}
