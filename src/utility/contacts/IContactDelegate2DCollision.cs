namespace Wallop.Utility;

/// <summary>Is told the solid contacts of a <see cref="ContactDelegator"/>'s object, in 2D.</summary>
public interface IContactDelegate2DCollision
{
    void ForwardedOnCollisionEnter2D(SceneObject source, Contact2D contact);

    void ForwardedOnCollisionStay2D(SceneObject source, Contact2D contact);

    void ForwardedOnCollisionExit2D(SceneObject source, Contact2D contact);
}
