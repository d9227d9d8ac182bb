namespace Wallop.Utility;

/// <summary>Is told what enters, stays in and leaves a trigger of a <see cref="ContactDelegator"/>'s object, in 2D.</summary>
public interface IContactDelegate2DTrigger
{
    void ForwardedOnTriggerEnter2D(SceneObject source, Collider2D other);

    void ForwardedOnTriggerStay2D(SceneObject source, Collider2D other);

    void ForwardedOnTriggerExit2D(SceneObject source, Collider2D other);
}
