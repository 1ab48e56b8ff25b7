using Brightmill.Game.Network;
using Newtonsoft.Json;

namespace Brightmill.Game.Platform.Region;

/// <summary>A geo-IP endpoint's reply.</summary>
public sealed class UserCountryDto : Response<UserCountryInfoDto>;

/// <summary>The address and place that come with the code are none of our business, so they are not read.</summary>
public sealed record UserCountryInfoDto([property: JsonProperty("countryCode")] string? CountryCode);
