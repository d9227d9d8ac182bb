/*
 * Serves the added adverts round robin, while DefaultAdvert is held apart and is not returned by
 * GetNextAdvert.
 */
namespace Wallop.Services;

/// <summary>A named group of house adverts, served in turn.</summary>
public sealed class QuorHouseAdSlot(string name)
{
    private readonly List<QuorHouseAd> m_AdList = [];
    private int m_CurrentIndex;

    public string Name => name;
    public QuorHouseAd? DefaultAdvert { get; set; }

    public void AddAdvert(QuorHouseAd ad) => m_AdList.Add(ad);

    public void Reverse() => m_AdList.Reverse();

    public QuorHouseAd? GetNextAdvert()
    {
        if (m_AdList.Count == 0)
            return null;
        // The index may rest one past the end after a call, so it is wrapped before use: two
        // adverts give positions 0, 1, 0.
        if (m_CurrentIndex >= m_AdList.Count)
            m_CurrentIndex = 0;
        return m_AdList[m_CurrentIndex++];
    }
}
