namespace Wallop.Scenes;

/// <summary>Every weapon and projectile under the name that the catalogue knows it by.</summary>
internal static class Arsenal
{
    public static void Build(MainScene scene)
    {
        Register(WeaponItem.TemplateFolder, [.. Guns.All, .. Beams.All, .. Clubs.All, .. HandWeapons.All, .. Bombs.All]);
        Register(WeaponItem.ProjectileFolder, [.. Shots.All, .. HitEffects.All, .. Blasts.All]);
        Aftermath.Build(scene);
    }

    private static void Register(string folder, Template[] templates)
    {
        foreach (var template in templates)
            Assets.Register(folder, template);
    }
}
