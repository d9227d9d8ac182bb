namespace Wallop.Engine;

/// <summary>A recipe for an object. Every copy is built afresh and takes the template's name.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A copy that is not in the scene yet, so none of its hooks has run.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Name = name;
        copy.Origin = this;
        return copy;
    }

    /// <summary>A live copy under a parent, or at the top of the scene.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => parent is null ? Stage.Add(Build()) : parent.AddChild(Build());

    /// <summary>A live copy at a place in the world. Without a rotation it keeps the template's own.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null)
    {
        var copy = Build();
        var turn = rotation ?? copy.LocalRotation;
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.LocalRotation = parent is null ? turn : Quaternion.Conjugate(parent.Rotation) * turn;
        return parent is null ? Stage.Add(copy) : parent.AddChild(copy);
    }
}
