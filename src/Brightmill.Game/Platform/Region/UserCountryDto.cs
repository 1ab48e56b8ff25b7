using Brightmill.Game.Network;
using Newtonsoft.Json;

namespace Brightmill.Game.Platform.Region;

/// <summary>A geo-IP endpoint's reply.</summary>
public sealed class UserCountryDto : Response<UserCountryInfoDto>;

/// <summary>Only the country code is used; the rest is neither kept nor logged.</summary>
public sealed record UserCountryInfoDto(
    [property: JsonProperty("ipNumber")] string? IpNumber,
    [property: JsonProperty("ipVersion")] int? IpVersion,
    [property: JsonProperty("ipAddress")] string? IpAddress,
    [property: JsonProperty("countryName")] string? CountryName,
    [property: JsonProperty("countryCode")] string? CountryCode,
    [property: JsonProperty("cityName")] string? CityName,
    [property: JsonProperty("regionName")] string? RegionName,
    [property: JsonProperty("latitude")] string? Latitude,
    [property: JsonProperty("longitude")] string? Longitude
);
