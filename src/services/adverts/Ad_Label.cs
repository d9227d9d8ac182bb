namespace Wallop.Services;

/// <summary>A caption that marks an advert as one, and hides itself when such captions are switched off.</summary>
public class Ad_Label : Behaviour
{
    protected override void OnEnable()
    {
        if (!DynamicVariables.ad_label)
            Owner.Active = false;
    }
}
