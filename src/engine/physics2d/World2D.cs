/*
 * Carries colliders and bodies through one step of the solver, then gathers touching pairs from
 * two sources: the solver's contacts and the trigger overlaps tested here. Two tables, swapped at
 * each step, hold the present and the previous pairs, and comparing them decides which hook is
 * called.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Wallop.Engine;

/// <summary>Steps the flat world, and calls the hooks of what began, went on or stopped touching.</summary>
internal sealed class World2D
{
    private Dictionary<(Collider2D Own, Collider2D Other), Vector2> touching = [];
    private Dictionary<(Collider2D Own, Collider2D Other), Vector2> touched = [];

    // Without gravity of its own, as each body takes its share.
    public World Solver { get; } = new(Vector2.Zero.ToFlat());

    public List<Body2D> Bodies { get; } = [];
    public List<Collider2D> Colliders { get; } = [];

    public void Step()
    {
        // Leftover pairs still earn a step once the lists are empty, so that the table is cleared.
        if (Colliders.Count + Bodies.Count + touching.Count == 0)
            return;
        // Colliders go first: one without a body adds a Body2D, which must not join Bodies while
        // that list is being walked.
        foreach (var collider in Colliders)
            collider.BeforeStep();
        foreach (var body in Bodies)
            body.BeforeStep();
        Solver.Step(Time.Step);
        foreach (var body in Bodies)
            body.AfterStep();

        (touched, touching) = (touching, touched);
        // After the swap this holds the pairs of two steps ago.
        touching.Clear();
        NoteContacts();
        NoteOverlaps();
        Report();
    }

    private static void Tell((Collider2D Own, Collider2D Other) pair, Vector2 point, Hook ifSolid, Hook ifTrigger)
    {
        var (own, other) = pair;
        if (!own.IsRunning || !other.IsAlive())
            return;
        var hook = own.IsTrigger ? ifTrigger : ifSolid;
        Tell(own.Owner, hook, new Contact2D(own, other, point));
        // A body on an object above hears of it too; one on the same object has just been told.
        if (own.Body is { } body && body.Owner != own.Owner)
            Tell(body.Owner, hook, new Contact2D(own, other, point));
    }

    private static void Tell(SceneObject target, Hook hook, in Contact2D contact)
    {
        // Indexed, with the count read again each turn, as a hook may change the list.
        for (int i = 0; i < target.BehaviourList.Count; i++)
        {
            if (target.BehaviourList[i].IsRunning)
                target.BehaviourList[i].Call(hook, flat: contact);
        }
    }

    private void NoteContacts()
    {
        for (var contact = Solver.ContactList.Next; contact != Solver.ContactList; contact = contact.Next)
        {
            if (!contact.IsTouching)
                continue;
            var (first, second) = ((Collider2D)contact.FixtureA.Tag, (Collider2D)contact.FixtureB.Tag);
            contact.GetWorldManifold(out _, out var points);
            // Stored both ways round, so each side is told as Own.
            touching[(first, second)] = touching[(second, first)] = points[0].ToPlane();
        }
    }

    // Tested here, since the solver ignores a pair of which neither is free to move: a peg of a driven wheel and a fixed pointer.
    private void NoteOverlaps()
    {
        foreach (var trigger in Colliders)
        {
            if (!trigger.IsTrigger)
                continue;
            var body = trigger.Body;
            foreach (var solid in Colliders)
            {
                // Stored one way only, so the solid is not told; the point is the solid's
                // position, not where they meet.
                if (!solid.IsTrigger && solid.Body != body && trigger.Overlaps(solid))
                    touching[(trigger, solid)] = solid.Position.XY();
            }
        }
    }

    /// <summary>
    /// A pair touching in steps 5 to 7 begins at 5, stays at 6 and 7, and ends at 8 with the point
    /// of step 7.
    /// </summary>
    private void Report()
    {
        foreach (var (pair, point) in touching)
        {
            if (touched.ContainsKey(pair))
                Tell(pair, point, Hook.ContactStay2D, Hook.OverlapStay2D);
            else
                Tell(pair, point, Hook.ContactBegin2D, Hook.OverlapBegin2D);
        }
        foreach (var (pair, point) in touched)
        {
            if (!touching.ContainsKey(pair))
                Tell(pair, point, Hook.ContactEnd2D, Hook.OverlapEnd2D);
        }
    }
}
