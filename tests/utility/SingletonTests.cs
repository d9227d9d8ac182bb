/*
 * Checks the life of a singleton through Keeper, whose counter shows how often Constructor ran.
 * The cases cover duplicates in a scene, hidden copies, creation on demand and access while
 * quitting.
 */
namespace Wallop.Tests;

public sealed class SingletonTests
{
    [Fact]
    public void OfTwoCopiesInASceneOnlyTheFirstIsSetUp()
    {
        Keeper first = new(), second = new();
        using var game = Playthrough.Bare(() => [new SceneObject("A").With(first), new SceneObject("B").With(second)]);
        game.Frames(1);

        Assert.Same(first, Keeper.Instance);
        Assert.Equal((1, 0), (first.SetUps, second.SetUps));
        Assert.False(second.Owner.IsAlive());
        Assert.Single(game.Logged, "Created Singleton: Keeper");
    }

    [Fact]
    public void AHiddenCopyIsAdoptedAndSetUpWhenItIsShown()
    {
        Keeper first = new(), second = new();
        using var game = Playthrough.Bare(() =>
            [new SceneObject().With(first).Hidden(), new SceneObject().With(second).Hidden()]);

        // Instance finds an object even while it is hidden, but its set-up waits until it becomes
        // active. The duplicate is destroyed without being shown.
        Assert.Same(first, Keeper.Instance);
        game.Frames(1);
        Assert.Equal(0, first.SetUps);
        Assert.False(second.Owner.IsAlive());

        first.Owner.Active = true;
        Assert.Equal(1, first.SetUps);
    }

    [Fact]
    public void AMissingOneIsMadeOnDemandUntilTheGameQuits()
    {
        using var game = Playthrough.Bare();
        Assert.False(Keeper.InstanceExists);
        var made = Keeper.Instance;
        Assert.Equal(("Keeper", 1), (made.Owner.Name, made.SetUps));

        made.Owner.Destroy();
        game.Frames(1);
        // Outside quitting, a destroyed instance is replaced by a new one at the next access.
        Assert.NotSame(made, Keeper.Instance);

        Keeper.Instance.Owner.Destroy();
        // Set before the frame that carries out the destruction, so the access below gets a dead
        // object and no replacement. The flag belongs to Keeper alone: WebRequest's stays false.
        Keeper.Quitting = true;
        game.Frames(1);
        Assert.False(Keeper.Instance.IsAlive());
        Assert.False(WebRequest.Quitting);
    }

    private sealed class Keeper : Singleton<Keeper>
    {
        public int SetUps { get; private set; }

        protected override void Constructor() => SetUps++;
    }
}
