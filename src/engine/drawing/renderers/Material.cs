namespace Wallop.Engine;

/// <summary>Named properties that several sprites share. Any name may be set; sprites answer to the ones named here.</summary>
public sealed class Material
{
    /// <summary>Shown in place of the sprite's own picture.</summary>
    public const string MainTexture = "_MainTex";

    /// <summary>Laid over the whole sprite.</summary>
    public const string SecondTexture = "_SecondTex";

    public const string Tint = "_Color";

    /// <summary>Multiplies the brightness: 1 is normal, and more washes the picture out.</summary>
    public const string Blowout = "_Blowout";

    /// <summary>While it is not 0, nothing is drawn below <see cref="MaskHeight"/>.</summary>
    public const string Masked = "_StencilComp";

    private Dictionary<string, Picture?> textures = [];
    private Dictionary<string, Color> colors = [];
    private Dictionary<string, float> numbers = [];

    /// <summary>The world y of the mask's edge.</summary>
    public float MaskHeight { get; set; }

    public Color Color
    {
        get => GetColor(Tint);
        set => SetColor(Tint, value);
    }

    public Picture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public void SetTexture(string name, Picture? texture) => textures[name] = texture;

    public Color GetColor(string name) => colors.GetValueOrDefault(name, Color.White);

    public void SetColor(string name, Color color) => colors[name] = color;

    public float GetFloat(string name, float fallback = 0) => numbers.GetValueOrDefault(name, fallback);

    public void SetFloat(string name, float value) => numbers[name] = value;

    public int GetInt(string name) => (int)GetFloat(name);

    public void SetInt(string name, int value) => SetFloat(name, value);

    /// <summary>Takes every property of another material in place of its own.</summary>
    public void CopyFrom(Material other) =>
        (textures, colors, numbers, MaskHeight) = (new(other.textures), new(other.colors), new(other.numbers), other.MaskHeight);
}
