using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Operational;

/// <summary>Those who may be given the player's data. They are stored by name.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum ConsentProvider
{
    AppLovin = 0,
    Admob = 1,
    FbAudienceNetwork = 2,
    IronSourceMobile = 3,
    UnityAds = 4,
    Vungle = 5,
    FirebaseAnalytics = 6,
    FacebookSDK = 7,
    Singular = 8,
}
