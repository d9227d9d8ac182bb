using static Wallop.Game.Core.Analytics_Controller;

namespace Wallop.Game.Progression;

/// <summary>The word of the day, which the dummy drops a letter at a time.</summary>
public sealed class DailyWord : Behaviour
{
    public const int Prize = 250;

    private const float SecondsBetweenLetters = 15;

    public required DailyWordRender[] dailyWordRenders;

    /// <summary>Separated by single spaces. The last of several is never drawn.</summary>
    public required string potentialWords;

    /// <summary>A to Z.</summary>
    public required Picture[] sprites;
    public string currentWord = "";
    public string currentWordCompleted = "";
    public DateTime currentStarted;
    public float lastSpawn;

    /// <summary>A word was chosen that the player has not looked at in the menu.</summary>
    public bool newDailyWord;

    private bool IsComplete => currentWordCompleted.Length >= currentWord.Length;

    public static int ConvertChar(char letter) => letter - 'A';

    /// <summary>Takes up today's word, or chooses one. The word never changes while the game runs.</summary>
    public void Init()
    {
        Log.Info("DAILYWORDSINIT");
        if (!TryResume(CrossSessionVariables.WordOfTheDay))
            TryResume(NewWordOfTheDay());
        RenderDisplay();
    }

    public bool CanSpawnLetter() => Time.Now - lastSpawn >= SecondsBetweenLetters && !IsComplete;

    /// <summary>The letter to drop next; null once the word is complete.</summary>
    public char? GetLetter()
    {
        if (IsComplete)
            return null;
        lastSpawn = Time.Now;
        return currentWord[currentWordCompleted.Length];
    }

    public void Collect()
    {
        if (!IsComplete)
        {
            currentWordCompleted = currentWord[..(currentWordCompleted.Length + 1)];
            Analytics_Event(Analytics_Events.WordLetter);
            if (IsComplete)
                Completed();
        }
        SaveWOrdOfTheDay();

        // The letter, and the prize with the last, are on disk before the word flashes them.
        Prefs.Flush();
        RenderDisplay();
    }

    public void OpenedMenu()
    {
        newDailyWord = false;
        RenderDisplay();
        GameController.Instance.RefreshNew();
    }

    public bool IsNew() => newDailyWord;

    private static string Record(string word, string collected, DateTime chosen) => $"{word}|{collected}|{Clock.ToText(chosen)}";

    private static void Completed()
    {
        CrossSessionVariables.GiveCoins(Prize);
        IAPCallbacks.Instance.OrNull()?.Play_SFX(IAPCallbacks.RewardSound);
        MissionsController.Instance?.WordOfTheDay();
        Analytics_Event(Analytics_Events.WordCompleted);
    }

    private bool TryResume(string record)
    {
        if (record.Split('|') is not [{ Length: > 0 } word, var collected, var stamp, ..]
            || !word.All(char.IsAsciiLetterUpper)
            || !word.StartsWith(collected, StringComparison.Ordinal)
            || !DayStamp.IsCurrent(stamp, out var chosen))
        {
            return false;
        }
        (currentWord, currentWordCompleted, currentStarted) = (word, collected, chosen);
        return true;
    }

    private string NewWordOfTheDay()
    {
        newDailyWord = true;
        string[] words = potentialWords.Split(' ');
        return CrossSessionVariables.WordOfTheDay = Record(words[Rng.Range(0, words.Length - 1)], "", Clock.Now);
    }

    private void SaveWOrdOfTheDay() =>
        CrossSessionVariables.WordOfTheDay = Record(currentWord, currentWordCompleted, currentStarted);

    private void RenderDisplay()
    {
        foreach (var view in dailyWordRenders)
        {
            view.Clear();
            for (int i = 0; i < currentWord.Length; i++)
                view.Add(sprites[ConvertChar(currentWord[i])], _found: i < currentWordCompleted.Length);
            view.TriggerFlashUp(IsComplete, currentStarted);
        }
    }
}
