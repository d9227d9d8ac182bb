/*
 * Turns sightings of touching colliders, which can repeat within a step, into begin, stay and end
 * hooks. The world calls NoteImpacts after each solver substep, then Bounce, then NoteOverlaps,
 * while LightBodies hands in its touches through NoteTouch; Report afterwards tells the objects
 * and drops what has ended. Sightings go through IsNews, which finds or adds the pair's meeting
 * and stamps it with the step. The list and the dictionary of indices into it must change
 * together.
 */
using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace Wallop.Engine;

/// <summary>Follows which colliders touch from step to step, and calls the contact and overlap hooks.</summary>
internal sealed class ContactTracker
{
    private const Hook OverlapHooks = Hook.OverlapBegin | Hook.OverlapStay | Hook.OverlapEnd;

    // A resting contact can carry no weight for a moment without having ended.
    private const int StepsOfGrace = 2;
    private const float SlowestBounce = 2;

    private readonly Dictionary<(Collider, Collider), int> indexByPair = [];
    private readonly List<Meeting> meetings = [];

    /// <summary>The solver also lists pairs that are merely about to meet: only one that it pushed apart has touched.</summary>
    public void NoteImpacts(PhysicsWorld world)
    {
        foreach (ref var pair in world.Solver.RawData.ActiveContacts)
        {
            var point = Hardest(ref pair);
            if (point.Impulse <= 0)
                continue;
            var (first, second) = (world.SolidsByShape[pair.Key.Key1], world.SolidsByShape[pair.Key.Key2]);
            // The shape keys need not follow the order of the bodies. RelativePosition1 and the
            // normal are taken from Body1's side, so its collider has to come first.
            if (first.Carrier!.Native!.Handle != pair.Body1)
                (first, second) = (second, first);
            // This runs after every substep, and only the first impact of a step is kept: a later
            // one could replace the closing speed that Bounce needs with one already braked.
            if (!IsNews(first, second, world.StepCount, out int index))
                continue;

            var place = (pair.Body1.Data.Position + point.RelativePosition1).ToPlane();
            var closing = second.Carrier!.VelocityAt(place) - first.Carrier!.VelocityAt(place);
            CollectionsMarshal.AsSpan(meetings)[index].Contact =
                new Contact(first, second, place.WithZ(0), -point.Normal.ToPlane().WithZ(0), closing.WithZ(0));
        }
    }

    public void NoteTouch(in Contact contact, long step)
    {
        if (IsNews(contact.Own, contact.Other, step, out int index))
            CollectionsMarshal.AsSpan(meetings)[index].Contact = contact;
    }

    /// <summary>The solver brakes a body just short of an obstacle, which loses the bounce; this gives it back.</summary>
    public void Bounce(long step)
    {
        foreach (var meeting in meetings)
        {
            var contact = meeting.Contact;
            float bounce = MathF.Max(contact.Own.Bounce, contact.Other.Bounce);
            float closing = Vector3.Dot(contact.RelativeVelocity, contact.Normal);
            if (meeting.LastStep != step || bounce <= 0 || closing < SlowestBounce)
                continue;

            var (own, other) = (contact.Own.Carrier!, contact.Other.Carrier!);
            // Closing at 10 with a bounce of 0.5, the pair should part at 5. If the solver has
            // stopped them dead, 5 is missing; if they still close at 3, 8 is; if they already
            // part at 5, nothing is. Dividing by the summed inverse masses shares the change
            // between both bodies.
            float missing = closing * bounce + Vector3.Dot(other.Velocity - own.Velocity, contact.Normal);
            var impulse = contact.Normal * Math.Clamp(missing, 0, closing) / (own.InverseMass + other.InverseMass);
            own.Velocity += impulse * own.InverseMass;
            other.Velocity -= impulse * other.InverseMass;
        }
    }

    public void NoteOverlaps(PhysicsWorld world)
    {
        foreach (var trigger in world.Colliders)
        {
            if (!trigger.IsTrigger)
                continue;
            var body = trigger.Body;
            if (!ListensForOverlaps(trigger.Owner) && !ListensForOverlaps(body?.Owner))
                continue;
            foreach (var solid in world.Colliders)
            {
                // A trigger ignores solids on its own body. It must be passed first, since IsNews
                // takes the pair for an overlap when its first collider is a trigger.
                if (!solid.IsTrigger && solid.Carrier != body && world.Interact(trigger, solid) && trigger.Overlaps(solid))
                    IsNews(trigger, solid, world.StepCount, out _);
            }
        }
    }

    public void Report(long step)
    {
        int kept = 0;
        for (int i = 0; i < meetings.Count; i++)
        {
            var meeting = meetings[i];
            var contact = meeting.Contact;
            // A contact last seen in step 10 still counts as staying in 11 and 12 and ends in 13,
            // whereas an overlap ends in the first step that misses it.
            bool over = step - meeting.LastStep > (meeting.IsOverlap ? 0 : StepsOfGrace);
            if (meeting.IsOverlap)
            {
                Tell(over ? Hook.OverlapEnd : meeting.FirstStep == step ? Hook.OverlapBegin : Hook.OverlapStay, contact);
            }
            else
            {
                var hook = over ? Hook.ContactEnd : meeting.FirstStep == step ? Hook.ContactBegin : Hook.ContactStay;
                Tell(hook, contact);
                Tell(hook, contact.Reversed);
            }

            if (over)
            {
                indexByPair.Remove(meeting.Pair);
                continue;
            }
            // Survivors move down over ended entries, so their indices must be rewritten. As kept
            // never passes i, no unread meeting is overwritten.
            indexByPair[meeting.Pair] = kept;
            meetings[kept++] = meeting;
        }
        meetings.RemoveRange(kept, meetings.Count - kept);
    }

    /// <summary>
    /// Only slots flagged in UsageMask hold a current contact. With none in use the result has zero
    /// impulse, which NoteImpacts skips.
    /// </summary>
    private static ContactData.Contact Hardest(ref ContactData pair)
    {
        ContactData.Contact hardest = default;
        if ((pair.UsageMask & ContactData.MaskContact0) != 0)
            hardest = pair.Contact0;
        if ((pair.UsageMask & ContactData.MaskContact1) != 0 && pair.Contact1.Impulse > hardest.Impulse)
            hardest = pair.Contact1;
        if ((pair.UsageMask & ContactData.MaskContact2) != 0 && pair.Contact2.Impulse > hardest.Impulse)
            hardest = pair.Contact2;
        if ((pair.UsageMask & ContactData.MaskContact3) != 0 && pair.Contact3.Impulse > hardest.Impulse)
            hardest = pair.Contact3;
        return hardest;
    }

    private static bool ListensForOverlaps(SceneObject? target)
    {
        // A missing target gives an empty span, hence false.
        foreach (var behaviour in CollectionsMarshal.AsSpan(target?.BehaviourList))
        {
            if ((behaviour.Overrides & OverlapHooks) != 0)
                return true;
        }
        return false;
    }

    private static void Tell(Hook hook, in Contact contact)
    {
        var own = contact.Own;
        // Checked for each call, because a hook told earlier in the same report may have stopped
        // or destroyed either side.
        if (!own.IsRunning || !contact.Other.IsAlive())
            return;
        Tell(own.Owner, hook, contact);
        if (own.Body is { } body && body.Owner != own.Owner)
            Tell(body.Owner, hook, contact);
    }

    private static void Tell(SceneObject target, Hook hook, in Contact contact)
    {
        // Counts by index because a hook may add or remove behaviours, which would make a foreach
        // over the list throw.
        for (int i = 0; i < target.BehaviourList.Count; i++)
        {
            if (target.BehaviourList[i].IsRunning)
                target.BehaviourList[i].Call(hook, contact: contact);
        }
    }

    /// <summary>Marks the pair as touching in this step; true the first time in the step.</summary>
    private bool IsNews(Collider first, Collider second, long step, out int index)
    {
        if (!indexByPair.TryGetValue((first, second), out index) && !indexByPair.TryGetValue((second, first), out index))
        {
            indexByPair[(first, second)] = index = meetings.Count;
            var contact = new Contact { Own = first, Other = second };
            meetings.Add(new() { Pair = (first, second), Contact = contact, IsOverlap = first.IsTrigger, FirstStep = step });
        }
        ref var meeting = ref CollectionsMarshal.AsSpan(meetings)[index];
        // A new meeting has a LastStep of 0 and the world counts steps from 1, so its first
        // sighting is news too.
        bool news = meeting.LastStep != step;
        meeting.LastStep = step;
        return news;
    }

    private struct Meeting
    {
        /// <summary>
        /// The key under which the pair was added. Contact may later hold the two in the other
        /// order, so the dictionary must be updated through this.
        /// </summary>
        public (Collider, Collider) Pair;
        public Contact Contact;
        public bool IsOverlap;
        public long FirstStep;
        public long LastStep;
    }
}
