/*
 * Checks the counted resource cache and the sound collections built on it. Loading takes a hold on
 * an entry, releasing gives one back, and the cached clip list shows what is still held. A
 * collection holds its clips until it is released or collected as garbage.
 */
using System.Runtime.CompilerServices;

namespace Wallop.Tests;

public sealed class ResourceTests : IDisposable
{
    private const string Click = "Sounds/Ui/Click";

    private readonly Playthrough game = Playthrough.Bare();

    private static QuorResourceManager Cache => QuorResourceManager.Instance!;
    private static QuorSoundCollectionManager Collections => QuorSoundCollectionManager.Instance;
    private static List<QuorResourceBase> CachedClips => Cache.GetResourceListOfType<AudioClip>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnEntryStaysUntilItsLastHolderReleasesIt()
    {
        var entry = Cache.Load<AudioClip>(Click);
        Assert.Same(entry, Cache.Load<AudioClip>(Click));

        // Two loads made two holds, so the first release leaves the entry cached and the second
        // clears it.
        Cache.Release(entry);
        Assert.Equal([entry], CachedClips);
        Cache.Release(entry);
        Assert.Empty(CachedClips);
        Assert.Equal((0, "", null), (entry.RefCount, entry.Path, entry.Obj));

        // The path exists, but as a clip; the requested type is part of the lookup.
        var missing = Assert.Throws<ResourceNotFoundException>(() => Cache.Load<Picture>(Click));
        Assert.Equal("Sounds/Ui/Click not found (Type: Picture)", missing.Message);
    }

    [Fact]
    public void ACollectionPlaysByShortNameAndReleasingItTwiceSparesOtherHolders()
    {
        var mine = Cache.Load<AudioClip>(Click);
        var collection = Collections.CreateCollectionFromStrings(Click, "Sounds/Ui/Coin");
        collection.Play("Coin");
        collection.Play("Unknown");

        collection.Release();
        // Click has two holds, mine and the collection's. If this second call counted again, mine
        // would be lost as well.
        collection.Release();
        collection.Play("Click");
        Assert.Equal(["Sounds/Ui/Coin"], game.Sounds);
        Assert.Equal([mine], CachedClips);
    }

    [Fact]
    public void ACollectionThatCannotBeMadeHoldsNothing()
    {
        // Click loads before the second path fails, so the failed creation must give it back.
        // Below, two equal short names clash.
        Assert.Throws<ResourceNotFoundException>(() => Collections.CreateCollectionFromStrings(Click, "Sounds/Nothing"));
        Assert.Throws<ArgumentException>(() => Collections.CreateCollectionFromStrings(Click, Click));
        Assert.Empty(CachedClips);
    }

    [Fact]
    public void AForgottenCollectionIsReleasedInTheNextFrame()
    {
        MakeAndForget();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The finalizer has run, yet the clip stays until the next frame does the releasing.
        Assert.Single(CachedClips);

        game.Frames(1);
        Assert.Empty(CachedClips);

        // Without inlining, the reference ends with this method's own stack frame, so the
        // collector can take the collection.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static void MakeAndForget() => Collections.CreateCollectionFromStrings(Click);
    }

    [Fact]
    public void ADestroyedCacheIsNotMadeAgain()
    {
        Cache.Owner.Destroy();
        game.Frames(1);
        Assert.Null(QuorResourceManager.Instance);
        Assert.Contains("Something's trying to access this class while quitting the application", game.Logged);
    }
}
