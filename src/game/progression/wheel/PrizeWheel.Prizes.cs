/*
 * Builds the wheel from prizeData, picks the slice a spin lands on, and pays it out. InitialSetUp
 * must run first, since it makes the labels that ResetPrizesValues rewrites. GetRandomPrizeIndex
 * only chooses; Reward pays, saves, opens the pop-up and then refreshes the slices, swapping owned
 * items for their replacements. A slice is known by its index in prizeData, and a null entry keeps
 * its place on the wheel but can't be drawn.
 */
using static Wallop.Game.Core.CrossSessionVariables;
using static Wallop.Game.Progression.PrizeWheel.PrizeData;

namespace Wallop.Game.Progression;

// The slices: building and labelling them, drawing one, and paying it.
public sealed partial class PrizeWheel
{
    public const int Jackpot = 100000;
    private const int TutorialSlice = 6;
    private const float HighlightShade = 0.8f;

    public required Gradient gradient;

    /// <summary>The slices, counter-clockwise.</summary>
    public required List<PrizeData?> prizeData;

    /// <summary>For each slice, what takes its place once the player owns its item.</summary>
    public required List<PrizeData?> prizeDataRepalcement;
    public required PrizeObject prizeObjectTemplate;
    public required SceneObject prizeLine, prizeCirclePiece;

    /// <summary>When it names a slice, every spin lands there.</summary>
    public int cheatPrize = -1;

    /// <summary>The angle of the first slice's label.</summary>
    public float rotOffset = 270;

    /// <summary>The next spin lands on the first slice.</summary>
    public bool isPrizeRigged;

    public int howMany => prizeData.Count;
    public float rotationIteration => 360f / howMany;
    /// <summary>
    /// Half a slice: with 8 slices each spans 45 degrees and this is 22.5.
    /// </summary>
    public float startRotation => rotationIteration / 2;

    /// <summary>
    /// Forced results come first, in the order tutorial, cheatPrize, rigged, and each is passed
    /// over if its slice is empty. Otherwise the draw is by weight. The result is -1 only when no
    /// slice holds a prize.
    /// </summary>
    public int GetRandomPrizeIndex()
    {
        if (TutorialApplies && HoldsPrize(TutorialSlice))
            return TutorialSlice;
        if (HoldsPrize(cheatPrize))
            return cheatPrize;
        if (isPrizeRigged)
        {
            // Cleared before the slice is checked, so the rigging is used up even if slice 0 is
            // empty; a tutorial or cheat result returns earlier and leaves it set.
            isPrizeRigged = false;
            if (HoldsPrize(0))
                return 0;
        }

        float roll = Rng.Range(0, prizeData.Sum(prize => prize?.weighting ?? 0));
        float sum = 0;
        for (int i = 0; i < howMany; i++)
        {
            // Walks the running total until it reaches the roll: with weights 1, 3 and 6, a roll
            // of 3.5 passes 1 and stops at 4, giving slice 1. Empty slices add nothing.
            if (prizeData[i] is { } prize && roll <= (sum += prize.weighting))
                return i;
        }
        // Rounding can leave the roll just above the final running total, so the first filled
        // slice stands in.
        return prizeData.FindIndex(prize => prize is not null);
    }

    public void ResetPrizesValues()
    {
        ticketText.Text = $"<size=90>{wheelTickets}<size=75> Spins remaining";
        ticketTextReward.Text = wheelTickets.ToString();
        (ticketSpin.Owner.Active, vidForTicket.Owner.Active) = (wheelTickets > 0, wheelTickets <= 0);
        for (int i = 0; i < howMany; i++)
        {
            if (prizeData[i] is not { } prize)
            {
                Log.Error("Fuck");
                continue;
            }
            if (IsOwned(prize) && prizeDataRepalcement.ElementAtOrDefault(i) is { } replacement)
            {
                // The replacement takes over the label already on the wheel, and must have it
                // before Relabel uses it. The swap is written into prizeData, so later draws and
                // payments see the replacement.
                replacement.prizeObject = prize.prizeObject;
                prizeData[i] = prize = replacement;
            }
            Relabel(prize);
        }
        SetTurorialObjects();
    }

    private static bool IsOwned(PrizeData prize) => prize.prizeType switch
    {
        PrizeType.WEP => GameController.Instance.store_container.IsWeaponUnlocked(prize.name),
        PrizeType.COSTUME => CostumeStore.Instance.CostumeUnlocked(prize.name),
        PrizeType.CHARACTER => CostumeStore.Instance.CharacterUnlocked(prize.name),
        _ => false,
    };

    private static void Relabel(PrizeData prize)
    {
        // Set by InitialSetUp or handed over in a swap; without either this would fail on null.
        var label = prize.prizeObject!;
        // Only amounts show a number; items are shown by picture alone.
        label.text.Owner.Active = prize.prizeType is PrizeType.COIN or PrizeType.GEM or PrizeType.SPIN;
        label.text.Text = prize.value == Jackpot ? "JACKPOT!" : prize.value.ToString();
        label.img.Picture = prize.sprite;
    }

    private static void Pay(PrizeData prize)
    {
        switch (prize.prizeType)
        {
            case PrizeType.COIN:
                GiveCoins(prize.value);
                break;
            case PrizeType.GEM:
                GiveGems(prize.value);
                break;
            case PrizeType.WEP:
                GameController.Instance.store_container.UnlockAndEquipWeapon(prize.name, canEquip: true);
                break;
            case PrizeType.SPIN:
                wheelTickets += prize.value;
                break;
            case PrizeType.COSTUME:
                CostumeStore.Instance.BuyCostume(prize.name);
                break;
            case PrizeType.CHARACTER:
                CostumeStore.Instance.BuyCharacter(prize.name);
                break;
        }
    }

    /// <summary>
    /// An index outside the list, such as cheatPrize's default of -1, counts as empty rather than
    /// throwing.
    /// </summary>
    private bool HoldsPrize(int slice) => prizeData.ElementAtOrDefault(slice) is not null;

    private void InitialSetUp()
    {
        for (int i = 0; i < howMany; i++)
        {
            var piece = PlaceCopy(prizeCirclePiece, i + 0.5f).Require<Image>();
            // The highlight is the piece's first child. It is made for empty slices too, which
            // keeps allCirclePieces in step with prizeData.
            var highlight = piece.Owner.Children[0].Hidden().Require<Image>();
            piece.Color = gradient.At((float)i / howMany);
            highlight.Color = piece.Color * HighlightShade;
            piece.Fill = highlight.Fill = 1f / howMany;
            allCirclePieces.Add(highlight);
        }
        for (int i = 0; i < howMany; i++)
        {
            if (prizeData[i] is { } prize)
            {
                prize.prizeObject = PlaceCopy(prizeObjectTemplate.Owner, i).Require<PrizeObject>();
                Relabel(prize);
            }
            // Labels sit at whole steps and dividing lines half a step on: with 8 slices and an
            // offset of 270, the first label is at 270, the line at 292.5 and the next label at
            // 315.
            PlaceCopy(prizeLine, i + 0.5f);
        }
        Log.Info("finished setting up prizes");

        SceneObject PlaceCopy(SceneObject template, float slices)
        {
            var copy = template.Copy().Turned(rotOffset + slices * rotationIteration);
            copy.Active = true;
            return copy;
        }
    }

    private void Reward(PrizeData _prize)
    {
        if (!returnToMenu && !dontShowTut)
            wheelTutorialActive = false;
        wheelSpinSFX.Play(wheelSpunClip);
        Log.Info($"rewarding user with: {_prize.value}");
        Pay(_prize);
        // Cleared only once Pay has returned, and before the flush, so that the payment and the
        // cleared mark are saved together.
        wheelSpinUnpaid = false;

        // The prize is the last payment of a knock-out's round.
        if (paysKnockOut)
            KnockOutRoundPaid();
        paysKnockOut = false;
        Prefs.Flush();
        // The tickets are read after Pay, so winning a spin with none left still offers the spin
        // button.
        moneyPopUp.SetValue(_prize.value, _prize.sprite, _prize.name, _prize.prizeType, wheelTickets > 0);
        // Comes after Pay so that an item just won is already owned and gives way to its
        // replacement.
        ResetPrizesValues();
        RestartPrompts(QuietAfterWin);
    }

    /// <summary>One prize of the wheel.</summary>
    public sealed class PrizeData
    {
        public int value = 1;

        /// <summary>An item's catalogue id, or the word that follows an amount.</summary>
        public required string name;
        public required Picture sprite;
        public PrizeType prizeType;
        public PrizeObject? prizeObject;
        /// <summary>
        /// Relative to the sum of the weights, not a percentage: 2 in a total of 8 is a quarter of
        /// the draws.
        /// </summary>
        public float weighting;

        public enum PrizeType
        {
            COIN,
            GEM,
            WEP,
            SPIN,
            COSTUME,
            CHARACTER,
        }
    }
}
