/*
 * Paints on a private copy of the skin texture, so the base stays unmarked and can be copied back
 * to remove a plaster. DamageEffect saves up damage and switches on free spots, and each spot
 * calls back into ApplyDecal to change the pixels. Every counted hit also restarts the PeelOff
 * routine, which later switches the spots off one by one.
 */
using Extensions.Ilist;

namespace Wallop.Game.Character;

/// <summary>Paints a plaster on the skin for every ten damage, and peels them off once the dummy is left alone.</summary>
public sealed class InjuryHandler : Behaviour
{
    private const float DamagePerPlaster = 10;
    private const float HealingDelay = 8;
    private const float PeelInterval = 1;

    public List<DamageAreas> damageAreas = [];
    public required Texture wtdTextBase;
    public required Texture bandage;
    public Texture? wtdTextTemp;
    public Material[] dummyMatts = [];
    public int totalDecals;
    public float damageTicket;
    public AudioSource? plasterSound;

    private Routine? hideDecals;

    /// <summary>
    /// Null keeps the current base and only makes a fresh copy. The copy belongs to this object, so
    /// the old one is unloaded here and the last one in OnDestroy.
    /// </summary>
    public void SetBase(Texture? _text)
    {
        wtdTextBase = _text ?? wtdTextBase;
        wtdTextTemp?.Unload();
        wtdTextTemp = wtdTextBase.Copy();
        foreach (var material in dummyMatts)
            material.SetTexture(Material.MainTexture, wtdTextTemp);
    }

    public void DamageEffect(float _totalDamage)
    {
        // Damage taken in this state is not saved up for later.
        if (GameController.SpudMode || !Owner.ActiveInScene)
            return;
        damageTicket += _totalDamage;
        // Pays for plasters in tens: 25 damage from an empty ticket uses two spots and leaves 5
        // toward the next.
        while (damageTicket >= DamagePerPlaster && damageAreas.Find(static spot => !spot.used) is { } clean)
        {
            clean.Activate(ApplyDecal);
            plasterSound?.Play();
            damageTicket -= DamagePerPlaster;
        }

        // With every spot taken the tickets are spent all the same.
        damageTicket %= DamagePerPlaster;
        // Stopping the old routine restarts the 8 second wait, and halts a peeling already under
        // way, even if this hit added no plaster.
        hideDecals?.Stop();
        hideDecals = Run(PeelOff());
    }

    public void ApplyDecal(int _offsetX, int _offsetY, bool _onOff)
    {
        if (wtdTextTemp is not { } skin)
            return;
        // Taking a plaster off restores the whole bandage rectangle from the base, so spots that
        // overlap would erase parts of each other.
        if (_onOff)
            Paint(skin, _offsetX, _offsetY);
        else
            skin.CopyBlock(wtdTextBase, _offsetX, _offsetY, bandage.Width, bandage.Height);
        skin.Upload();
    }

    protected override void OnCreate()
    {
        totalDecals = 0;
        SetBase(null);
        // DamageEffect takes the first free spot in the list, so shuffling once varies where the
        // plasters appear.
        damageAreas.Shuffle();
    }

    protected override void OnDestroy() => wtdTextTemp?.Unload();

    private void Paint(Texture skin, int left, int bottom)
    {
        for (int y = 0; y < bandage.Height; y++)
        {
            for (int x = 0; x < bandage.Width; x++)
            {
                // Copies only fully opaque pixels, without blending, so the skin shows through the
                // rest.
                if (bandage.GetPixel(x, y) is { A: 1 } opaque)
                    skin.SetPixel(left + x, bottom + y, opaque);
            }
        }
    }

    private IEnumerator<Wait> PeelOff()
    {
        yield return Wait.Seconds(HealingDelay);
        // Goes from the back of the list, while plasters are added from the front. Only spots that
        // held one cost a pause.
        for (int i = damageAreas.Count - 1; i >= 0; i--)
        {
            if (damageAreas[i].Deactivate(ApplyDecal))
                yield return Wait.Seconds(PeelInterval);
        }
    }

    /// <summary>A spot for a plaster, by its lower left pixel in the skin.</summary>
    public sealed class DamageAreas
    {
        public bool used;
        public int xPos;
        public int yPos;

        public bool Activate(Action<int, int, bool> _action) => Switch(true, _action);

        public bool Deactivate(Action<int, int, bool> _action) => Switch(false, _action);

        /// <summary>
        /// Returns true only if the state changed, so a spot is not painted twice and PeelOff knows
        /// when to wait.
        /// </summary>
        private bool Switch(bool on, Action<int, int, bool> paint)
        {
            if (used == on)
                return false;
            used = on;
            paint(xPos, yPos, on);
            return true;
        }
    }
}
