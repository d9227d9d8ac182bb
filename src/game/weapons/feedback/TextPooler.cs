namespace Wallop.Game.Weapons;

/// <summary>A fixed pool of texts that pop up in the room.</summary>
public sealed class TextPooler : Behaviour
{
    public required Template baseObject;
    public int max = 10;
    public readonly List<TextObject> objects = [];

    /// <summary>Shows a text at a point, unless all are busy.</summary>
    public void Spawn(Vector3 point, string text)
    {
        foreach (var candidate in objects)
        {
            if (candidate.Activate(point, text))
                return;
        }
    }

    protected override void OnFirstFrame()
    {
        for (int i = 0; i < max; i++)
        {
            objects.Add(new TextObject());
            objects[i].Setup(baseObject, Owner);
        }
    }

    public sealed class TextObject
    {
        public SceneObject obj = null!;
        public WorldText text = null!;

        public SceneObject transform => obj;

        public void Setup(Template template, SceneObject parent)
        {
            text = Pool.Stock<WorldText>(template, parent);
            obj = text.Owner;
        }

        /// <summary>False when this one is in use.</summary>
        public bool Activate(Vector3 point, string words)
        {
            if (obj.Active)
                return false;
            (transform.Position, text.Text, obj.Active) = (point, words, true);
            return true;
        }
    }
}
