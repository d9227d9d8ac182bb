using System.Runtime.CompilerServices;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Wallop.Tests;

/// <summary>The game lives in statics, so tests run one at a time, and the start values are noted before the first.</summary>
internal static class TestRun
{
    [ModuleInitializer]
    internal static void NoteStartValues() => StaticState.Include(typeof(TestRun).Assembly);
}
