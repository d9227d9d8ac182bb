namespace Wallop.Game.Core;

// The level-end sequence: what each knock-out in turn is rewarded with.
public sealed partial class GameController
{
    public const string PinataEntry = "1";
    public const string WheelEntry = "2";

    public int sequenceNbr;

    public string CurSequence
    {
        get
        {
            string[] entries = SequenceEntries();
            if (sequenceNbr < entries.Length)
                return entries[sequenceNbr];
            EditorDebug.LogError("OOR on sequences!!!");
            return "0";
        }
    }

    public void NextLevelSequence()
    {
        if (++sequenceNbr >= SequenceEntries().Length)
            sequenceNbr = 0;
        level_up_bar.RefreshIcon();
    }

    /// <summary>
    /// The entry that the knock-out on screen hands out: the one kept with it when it is owed from an earlier launch, as
    /// the remote sequence may have changed since.
    /// </summary>
    public string OwedOrCurrentEntry =>
        CrossSessionVariables.levelUpOwed && CrossSessionVariables.levelUpEntry is { Length: > 0 } kept ? kept : CurSequence;

    /// <summary>Saves the knock-out as owed, with its reward and its count, so that a later launch shows the same one.</summary>
    private void OweLevelUp(int coinsShown)
    {
        CrossSessionVariables.levelUpEntry = CurSequence;
        CrossSessionVariables.levelUpSequence = sequenceNbr;
        CrossSessionVariables.levelUpCoins = coinsShown;
        CrossSessionVariables.levelUpOwed = true;
    }

    private static string[] SequenceEntries() => DynamicVariables.LevelEndSeq.Split(',');
}
