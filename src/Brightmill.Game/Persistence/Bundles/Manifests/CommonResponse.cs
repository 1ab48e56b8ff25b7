using System.Globalization;
using Brightmill.Game.Network;

namespace Brightmill.Game.Persistence.Bundles.Manifests;

/// <summary>The file host's envelope, whose status may be written in any notation.</summary>
public sealed class CommonResponse<T> : Response<T>
{
    public override bool GetStatus(out int statusValue) =>
        int.TryParse(Status, NumberStyles.Any, CultureInfo.InvariantCulture, out statusValue);
}
