namespace Wallop.Utility;

/// <summary>Is told what enters, stays in and leaves a trigger of a <see cref="ContactDelegator"/>'s object, in 3D.</summary>
public interface IContactDelegate3DTrigger
{
    void ForwardedOnTriggerEnter(SceneObject source, Collider other);

    void ForwardedOnTriggerStay(SceneObject source, Collider other);

    void ForwardedOnTriggerExit(SceneObject source, Collider other);
}
