/*
 * Copies an object's direct children into new lists, so destroying or reordering children does not
 * disturb a loop over the result.
 */
namespace Extensions.Transforms;

/// <summary>An object's direct children, from the last to the first.</summary>
public static class TransformExtension
{
    public static List<SceneObject> AllChildren(this SceneObject transform, bool includeInactive) =>
        [.. transform.Children.Reverse().Where(child => includeInactive || child.Active)];

    /// <summary>
    /// Get gives null for a child without a T, and OfType drops it.
    /// </summary>
    public static List<T> AllChildrenOfType<T>(this SceneObject transform, bool includeInactive) where T : class =>
        [.. transform.AllChildren(includeInactive).Select(child => child.Get<T>()).OfType<T>()];
}
