/*
 * Starts a routine on enabling that carries the mover along each leg in turn, blending both
 * position and rotation, for as long as the mover lives.
 */
namespace Wallop.Game.Character;

/// <summary>Moves an object along a chain of points, jumping back to the first at the end.</summary>
public sealed class FollowPath : Behaviour
{
    public SceneObject[] targetPoints = [];
    public SceneObject? mover;
    public float delayTime;
    public float speed;
    public List<Routine> moveThemList = [];

    protected override void OnEnable()
    {
        foreach (var routine in moveThemList)
            routine.Stop();
        // A leg needs two points. With fewer, the remainder in Travel would divide by zero or
        // less.
        if (targetPoints.Length >= 2)
            Run(Travel(mover));
    }

    private IEnumerator<Wait> Travel(SceneObject? traveller)
    {
        // Counts legs, not points: four points make legs 0, 1 and 2, then 0 again.
        for (int leg = 0; ; leg = (leg + 1) % (targetPoints.Length - 1))
        {
            var (from, to) = (targetPoints[leg], targetPoints[leg + 1]);
            float length = Vector3.Distance(from.Position, to.Position);
            // A leg of no length ends after one frame, which avoids dividing by zero.
            for (float done = 0; done < 1; done = length > 0 ? done + speed / length * Time.Delta : 1)
            {
                yield return Wait.EndOfFrame;
                if (!traveller.IsAlive())
                    yield break;
                traveller.Position = Maths.Lerp(from.Position, to.Position, done);
                traveller.Rotation = Quaternion.Lerp(from.Rotation, to.Rotation, done);
            }
        }
    }
}
