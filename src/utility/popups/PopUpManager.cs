using Activators;

namespace PopUps;

/// <summary>Tracks the open pop-ups for the back key, which closes the front one, else goes back, else asks to quit.</summary>
public sealed class PopUpManager : Singleton<PopUpManager>
{
    private readonly Dictionary<PopUpType, Stack<PopUp>> stackDictionary = [];
    private List<PopUpType> reverseListOfPopUps = [];
    private PopUp? inGamePopUp;
    private bool canGoBack = true;

    public PopUp? InGamePopUp => inGamePopUp.OrNull();

    /// <summary>For the scene flow to set and read.</summary>
    public bool HasBeenToGameScene { get; set; }

    public bool CanGoBack
    {
        get => canGoBack;
        set => canGoBack = value;
    }

    public bool IsPopUpPresent => InGamePopUp is not null || stackDictionary.Keys.Any(PopUpTypeActive);

    public bool PopUpTypeActive(PopUpType type) => stackDictionary.TryGetValue(type, out var stack) && stack.Count > 0;

    /// <summary>Registers a pop-up without opening it.</summary>
    public void AddPopUp(PopUp popUp)
    {
        if (IsInGame(popUp.Type))
        {
            ReplaceInGamePopUp(popUp);
        }
        else if (popUp.Type != PopUpType.NoType)
        {
            if (!stackDictionary.TryGetValue(popUp.Type, out var stack))
                stackDictionary[popUp.Type] = stack = [];
            if (!stack.Contains(popUp))
                stack.Push(popUp);
            popUp.Owner.MakeLastChild();
        }
    }

    /// <summary>The in-game pop-up is closed as it is removed; the top of a stack is only forgotten.</summary>
    public bool RemovePopUp(PopUpType type)
    {
        if (!IsInGame(type))
            return stackDictionary.TryGetValue(type, out var stack) && stack.TryPop(out _);
        if (InGamePopUp is not { } removed)
            return false;
        inGamePopUp = null;
        removed.SetActive(false);
        return true;
    }

    public void RemovePopUp(int type) => RemovePopUp((PopUpType)type);

    /// <summary>Closes all but the in-game pop-up.</summary>
    public void CloseAllPopUps()
    {
        EditorDebug.Log("closing all pop ups");
        foreach (var stack in stackDictionary.Values.ToList())
        {
            // Emptied first: a pop-up whose closing calls RemovePopUp would otherwise take the next one off, still open.
            var open = stack.ToArray();
            stack.Clear();
            foreach (var popUp in open)
                popUp.SetActive(false);
        }
    }

    public void GoBack() => InGamePopUp?.GoBack();

    public void SetCanGoBack(bool value)
    {
        EditorDebug.Log("PopUpManager:/ CanGoBack = {0}", value);
        canGoBack = value;
    }

    public void QuitGame() => App.Quit();

    protected override void Constructor() => reverseListOfPopUps =
        [.. Generic.GetEnumValues<PopUpType>().Where(type => !IsInGame(type) && type != PopUpType.NoType).Reverse()];

    protected override void OnFrame()
    {
        if (canGoBack && Input.TakeBack())
            AnswerBackKey();
    }

    protected override void OnQuit()
    {
        base.OnQuit();

        // The host ends the process, once the other quit hooks have run and the save is on disk.
        App.Quit();
    }

    private static bool IsInGame(PopUpType type) => type is PopUpType.InGame or PopUpType.InGameNoAd;

    private void ReplaceInGamePopUp(PopUp popUp)
    {
        if (popUp == inGamePopUp)
            return;
        if (InGamePopUp is { } previous)
        {
            popUp.SetPreviousPopUp(previous);
            previous.SetActive(false);
        }
        inGamePopUp = popUp;
        EditorDebug.Log("Attempting to activate InterstitialActivator");
    }

    private void AnswerBackKey()
    {
        int front = reverseListOfPopUps.FindIndex(PopUpTypeActive);
        if (front >= 0)
        {
            var top = stackDictionary[reverseListOfPopUps[front]].Peek();
            if (top.CanEscape)
                top.SetActive(false);
        }
        else if (InGamePopUp?.GoBack() != true)
        {
            QuitGameActivator.Activate();
        }
    }
}
