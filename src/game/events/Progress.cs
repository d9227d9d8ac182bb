namespace Wallop.Game.Events;

/// <summary>The values of a move from 0 to 1 or back, one for each frame of a routine.</summary>
public static class Progress
{
    public static IEnumerable<float> Rising(float perSecond) => Between(0, 1, perSecond);

    public static IEnumerable<float> Falling(float perSecond) => Between(1, 0, perSecond);

    private static IEnumerable<float> Between(float value, float end, float perSecond)
    {
        while (value != end)
        {
            value = Maths.MoveTowards(value, end, Time.Delta * perSecond);
            yield return value;
        }
    }
}
