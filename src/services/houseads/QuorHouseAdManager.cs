/*
 * Adverts live in one flat list, m_AdvertList, and are grouped into slots on demand. GetAdFromSlot
 * asks GetAdsWithSlotID for the slot and takes its next advert in turn. A slot is built from the
 * list at its first request and then kept in m_AdSlots, so later changes to the list do not reach
 * a slot already stored there. An advert belongs to a slot when its slotId contains the slot's
 * name, so one advert can serve several slots.
 */
using System.Xml;

namespace Wallop.Services;

public partial class PluginInterface
{
    /// <summary>Keeps the publisher's own adverts, and serves them by slot.</summary>
    public partial class QuorHouseAdManager : Behaviour
    {
        /// <summary>Added to a slot's name, it names the slot that stands in when the first has nothing to show.</summary>
        public const string FallBack = "FallBack";

        /// <summary>Declared for a front that tracks what is on screen; the renderers keep their own.</summary>
        protected QuorHouseAd? m_CurrentAdvert, m_CurrentFullscreenAdvert;

        private List<QuorHouseAd> m_AdvertList = [];
        private List<QuorHouseAdSlot>? m_AdSlots;

        public delegate void EventAdData();

        public delegate void EventAdImage(string slotId);

        public event EventAdData? advertDataUpdated;
        public event EventAdImage? advertImageDownloaded;

        /// <summary>
        /// One active advert is enough; its picture may still be missing.
        /// </summary>
        public bool HouseAdsLoaded => m_AdvertList.Exists(advert => advert.active);

        public int HouseAdTypeCountActive(string key) => m_AdvertList.Count(advert => IsActiveIn(advert, key));

        /// <summary>Whether a renderer of this slot would have something to show.</summary>
        public bool HasPictureFor(string slot)
        {
            // Reads the flat list directly, so asking does not build a slot or move its rotation
            // on. An advert for this very app does not count.
            foreach (var advert in m_AdvertList)
            {
                if (advert.image is not null && IsActiveIn(advert, slot) && advert.adURL != GetPackageName())
                    return m_AdSlots is not null;
            }
            return false;
        }

        public QuorHouseAd? GetAdFromSlot(string slot) => GetAdsWithSlotID(slot).GetNextAdvert();

        public QuorHouseAdSlot GetAdsWithSlotID(string slot)
        {
            // The caller gets an empty slot that is not stored, so GetAdFromSlot returns null this
            // once. The next request finds an empty list instead of null and builds the slot from
            // the adverts.
            if (m_AdSlots is null)
            {
                EditorDebug.LogError("QuorHouseAdManager: GetAdsWithSlotID() - Ad slots list was null!!");
                m_AdSlots = [];
                return new QuorHouseAdSlot(slot);
            }
            if (m_AdSlots.Find(stored => stored.Name == slot) is { } known)
                return known;

            var made = new QuorHouseAdSlot(slot);
            foreach (var advert in m_AdvertList)
            {
                if (!advert.slotId.Contains(slot) || (IsFallBack(advert.slotId) && !IsFallBack(slot)))
                    continue;
                // The default stays out of the rotation. If several match, the last in the list
                // wins.
                if (advert.defaultAd)
                    made.DefaultAdvert = advert;
                else
                    made.AddAdvert(advert);
            }
            // Adverts listed as A, B, C are served as C, B, A.
            made.Reverse();
            m_AdSlots.Add(made);
            return made;
        }

        public QuorHouseAd? GetAdvertAtSlot(string slot, bool allowNullImage = false)
        {
            // Only the first match is considered, whether active or not, and no slot's rotation
            // moves.
            var found = m_AdvertList.Find(advert => advert.slotId.Contains(slot));
            if (found is not null && (allowNullImage || found.image is not null))
                return found;
            EditorDebug.Log(found is null
                ? $"QuorHouseManager: Failed to find a matching QuorHouseAd slot for Id '{slot}'."
                : $"QuorHouseAdManager: QuorHouseAd slot found for id '{slot}' but no image has downloaded yet.");
            return null;
        }

        public QuorHouseAd GetAdFromCurrentNode(XmlReader reader) => HouseAdFeed.FromXml(reader);

        protected virtual void AdvertDataUpdated() => advertDataUpdated?.Invoke();

        protected virtual void AdvertImageDownloaded(string slotId) => advertImageDownloaded?.Invoke(slotId);

        private static bool IsFallBack(string name) => name.Contains(FallBack, StringComparison.OrdinalIgnoreCase);

        private static bool IsActiveIn(QuorHouseAd advert, string slot) =>
            advert.active && advert.slotId.Contains(slot) && !advert.slotId.Contains(FallBack);
    }
}
