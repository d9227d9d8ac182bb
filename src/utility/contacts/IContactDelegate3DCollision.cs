namespace Wallop.Utility;

/// <summary>Is told the solid contacts of a <see cref="ContactDelegator"/>'s object, in 3D.</summary>
public interface IContactDelegate3DCollision
{
    void ForwardedOnCollisionEnter(SceneObject source, Contact contact);

    void ForwardedOnCollisionStay(SceneObject source, Contact contact);

    void ForwardedOnCollisionExit(SceneObject source, Contact contact);
}
