using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Operational;

/// <summary>Which of the consent platform's three lists an answer comes from.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum ConsentProviderType
{
    DataProcessingService = 0,
    TcfAdTechProvider = 1,
    TcfGlobalVendor = 2,
}
