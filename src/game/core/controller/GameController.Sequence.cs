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

    private static string[] SequenceEntries() => DynamicVariables.LevelEndSeq.Split(',');
}
