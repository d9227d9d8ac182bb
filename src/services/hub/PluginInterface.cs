using System.Text.Json.Nodes;

namespace Wallop.Services;

/// <summary>The hub of the plug-in layer: makes each manager on first use, and reads the deployment keys.</summary>
public partial class PluginInterface
{
    private static FacebookManager? facebookInstance;
    private static QuorFirebaseManager? _firebaseInstance;
    private static QuorConsentManager? _consentAgeInstance;
    private static QuorGoogleAdsManager? _adInstance;
    private static QuorNativeManager? _nativeInstance;
    private static QuorHouseAdManager? m_HouseAdInstance;
    private static PluginInterface? instance;
    private static JsonNode? mKeys;

    public static PluginInterface Instance => instance ??= new PluginInterface();

    public static FacebookManager FacebookInstance => Managers.Keep(ref facebookInstance, "FacebookManager");

    public static QuorFirebaseManager FirebaseInstance => Managers.Keep(ref _firebaseInstance, "QuorFirebaseManager");

    public static QuorConsentManager ConsentAgeInstance => Managers.Keep(ref _consentAgeInstance, "QuorConsentManager");
    public static QuorHouseAdManager HouseAdInstance => Managers.Keep(ref m_HouseAdInstance, "QuorHouseAdManager");

    public static QuorNativeManager NativeInstance =>
        Managers.Keep<QuorNativeManager, QuorNativeManagerAndroid>(ref _nativeInstance, "QuorNativeManager");

    /// <summary>Unlike the others, this one's object is named and made persistent again at every access.</summary>
    public static QuorGoogleAdsManager GoogleAdsInstance
    {
        get
        {
            var manager = Managers.Keep(ref _adInstance, "");
            (manager.Owner.Name, manager.Owner.Persistent) = ("GoogleAdManager", true);
            return manager;
        }
    }

    public static string GetPackageName() => App.Identifier;

    public static void LoadKeys() => mKeys = JsonNode.Parse(Assets.Text("Keys"));

    /// <summary>The text at a slash-separated path; empty, with a warning, when the keys lack it.</summary>
    public static string GetKey(string path)
    {
        var node = Walk(path);
        if (node is null)
            EditorDebug.LogWarning("The resource Keys has no \"{0}\".", path);
        return node?.ToString() ?? "";
    }

    /// <exception cref="InvalidOperationException">The path leads to something other than an array.</exception>
    public static JsonArray? GetArray(string path) => Walk(path)?.AsArray();

    private static JsonNode? Walk(string path)
    {
        if (mKeys is null)
            LoadKeys();
        return path.Split('/').Aggregate(mKeys, (node, name) => (node as JsonObject)?[name]);
    }
}
