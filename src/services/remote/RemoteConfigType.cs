namespace Wallop.Services;

/// <summary>The values that remote configuration can set. Number 17 is reserved.</summary>
public enum RemoteConfigType
{
    ExampleConfigType1,
    ExampleConfigType2,
    ExampleConfigType3,
    Weapons,
    AnimIdleTimer,
    AnimHitTimer,
    CoinMultipler,
    InterstitalTime,
    Chest,
    EventTimer,
    LetterDropChance,
    HatDropChanceGlobal,
    HatValue,
    RateMeType,
    ChestUnlockStyle,
    ActiveBackdrop,
    PinataFrequency,
    EndLevelSequence = 18,
    Characters,
    Costume,
    AdsOnMenu,
}
