/*
 * Each contact hook tests its own flag and, when that is set, calls the matching method of one of
 * four receivers, one for each pairing of trigger or collision with 3D or 2D. Owner goes along as
 * the source, so one receiver can serve several delegators and tell them apart. Receivers are
 * looked up and checked by Receiver at the moment of forwarding, so a wrong set-up shows as an
 * exception at the first forwarded contact, not when the scene loads.
 */
namespace Wallop.Utility;

/// <summary>Passes the chosen contacts of its object on to behaviours that sit elsewhere.</summary>
public sealed class ContactDelegator : Behaviour
{
    /// <summary>
    /// Must implement IContactDelegate3DTrigger, and may stay empty while the three flags below are
    /// off.
    /// </summary>
    public Behaviour? triggerDelegate3D;
    public bool ForwardOnTriggerEnter, ForwardOnTriggerStay, ForwardOnTriggerExit;

    public Behaviour? collisionDelegate3D;
    /// <summary>
    /// The flags are independent: with Enter alone set, the receiver hears of beginnings but never
    /// of ends.
    /// </summary>
    public bool ForwardOnCollisionEnter, ForwardOnCollisionStay, ForwardOnCollisionExit;

    public Behaviour? triggerDelegate2D;
    public bool ForwardOnTriggerEnter2D, ForwardOnTriggerStay2D, ForwardOnTriggerExit2D;

    public Behaviour? collisionDelegate2D;
    public bool ForwardOnCollisionEnter2D, ForwardOnCollisionStay2D, ForwardOnCollisionExit2D;

    /// <summary>
    /// Resolved again at each use, so a receiver replaced during play takes effect from the next
    /// contact.
    /// </summary>
    private IContactDelegate3DTrigger Triggers3D => Receiver<IContactDelegate3DTrigger>(triggerDelegate3D, "3D Trigger");
    private IContactDelegate3DCollision Collisions3D =>
        Receiver<IContactDelegate3DCollision>(collisionDelegate3D, "3D Collision");
    private IContactDelegate2DTrigger Triggers2D => Receiver<IContactDelegate2DTrigger>(triggerDelegate2D, "2D Trigger");
    private IContactDelegate2DCollision Collisions2D =>
        Receiver<IContactDelegate2DCollision>(collisionDelegate2D, "2D Collision");

    protected override void OnOverlapBegin(Collider other)
    {
        // The flag comes first because merely reading Triggers3D throws when no receiver is set;
        // the other hooks keep the same order.
        if (ForwardOnTriggerEnter)
            Triggers3D.ForwardedOnTriggerEnter(Owner, other);
    }

    protected override void OnOverlapStay(Collider other)
    {
        if (ForwardOnTriggerStay)
            Triggers3D.ForwardedOnTriggerStay(Owner, other);
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (ForwardOnTriggerExit)
            Triggers3D.ForwardedOnTriggerExit(Owner, other);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (ForwardOnCollisionEnter)
            Collisions3D.ForwardedOnCollisionEnter(Owner, contact);
    }

    protected override void OnContactStay(Contact contact)
    {
        if (ForwardOnCollisionStay)
            Collisions3D.ForwardedOnCollisionStay(Owner, contact);
    }

    protected override void OnContactEnd(Contact contact)
    {
        if (ForwardOnCollisionExit)
            Collisions3D.ForwardedOnCollisionExit(Owner, contact);
    }

    /// <summary>
    /// The 2D hooks have their own flags and receivers; those for 3D have no effect on them.
    /// </summary>
    protected override void OnOverlapBegin2D(Collider2D other)
    {
        if (ForwardOnTriggerEnter2D)
            Triggers2D.ForwardedOnTriggerEnter2D(Owner, other);
    }

    protected override void OnOverlapStay2D(Collider2D other)
    {
        if (ForwardOnTriggerStay2D)
            Triggers2D.ForwardedOnTriggerStay2D(Owner, other);
    }

    protected override void OnOverlapEnd2D(Collider2D other)
    {
        if (ForwardOnTriggerExit2D)
            Triggers2D.ForwardedOnTriggerExit2D(Owner, other);
    }

    protected override void OnContactBegin2D(Contact2D contact)
    {
        if (ForwardOnCollisionEnter2D)
            Collisions2D.ForwardedOnCollisionEnter2D(Owner, contact);
    }

    protected override void OnContactStay2D(Contact2D contact)
    {
        if (ForwardOnCollisionStay2D)
            Collisions2D.ForwardedOnCollisionStay2D(Owner, contact);
    }

    protected override void OnContactEnd2D(Contact2D contact)
    {
        if (ForwardOnCollisionExit2D)
            Collisions2D.ForwardedOnCollisionExit2D(Owner, contact);
    }

    /// <summary>
    /// The kind serves only the messages: "3D Trigger" gives "Missing 3d trigger delegate" for an
    /// empty field.
    /// </summary>
    private static T Receiver<T>(Behaviour? receiver, string kind) where T : class
    {
        // Tested before the cast, since an empty field would also fail that and be reported as a
        // wrong type.
        if (!receiver.IsAlive())
            throw new UnassignedReferenceException($"Missing {kind.ToLowerInvariant()} delegate");
        // The fields accept any Behaviour, so whether it implements the interface is found out
        // only here.
        return receiver as T ?? throw new InvalidCastException($"{kind} delegate is not the correct type");
    }
}
