namespace Wallop.Scenes;

/// <summary>The menu's page of hats and characters.</summary>
internal static class CostumePage
{
    public static void Build(MainScene scene)
    {
        Hats.Register();
        scene.Add(new SceneObject("Costume store").With(new CostumeStore(), out scene.Game.costumeStore));
    }
}
