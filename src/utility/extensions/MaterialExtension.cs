namespace Extensions.Materials;

/// <summary>Makes one material look like another.</summary>
public static class MaterialExtension
{
    public static void CopyMaterial(this Material material, Material toCopy) => material.CopyFrom(toCopy);
}
