namespace Wallop.Scenes;

/// <summary>The hats' templates. Every drawing is on the skins' scale, with the top of the head at its middle.</summary>
internal static class Hats
{
    public static void Register()
    {
        foreach (var hat in Json.Read<CostumeItemContainer>(Assets.Text("COSTUMES")).list)
        {
            if (Assets.Find<Picture>($"Hats/{hat.id}") is { } drawing)
                Assets.Register(CostumeItem.TemplateFolder, new Template(hat.id, () => Hat(drawing)));
        }
    }

    private static SceneObject Hat(Picture drawing) =>
        new SceneObject().With(new Sprite(drawing) { Size = drawing.Size / Anatomy.SkinDensity });
}
