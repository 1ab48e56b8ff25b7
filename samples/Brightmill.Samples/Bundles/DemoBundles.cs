/*
 * Draws one icon per bundle, packs it as a PNG in a zip and stores that zip in the asset catalog
 * under the bundle's packaged path. Publish calls Draw and then Zip for each tuple, and collects a
 * manifest entry beside each stored archive. The manifest is written last, from the collected
 * entries, under the file name that BundleManifestLoader defines.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Brightmill.Game.Network;
using Brightmill.Game.Persistence.Bundles;
using Brightmill.Game.Persistence.Bundles.Manifests;
using Material.Icons;
using SkiaSharp;

namespace Brightmill.Samples.Bundles;

/// <summary>Makes bundles of one picture each and gives them to the local server, the default file host.</summary>
internal static class DemoBundles
{
    /// <summary>
    /// Zip names its entry by this and BundleCard loads the sprite by it, so the two must go on
    /// sharing the constant.
    /// </summary>
    public const string SpriteName = "picture";

    public static void Publish(
        AssetCatalog assets,
        params (string Name, MaterialIconKind Icon, Color Color)[] bundles
    )
    {
        List<AssetDto> entries = [];
        foreach ((string name, MaterialIconKind icon, Color color) in bundles)
        {
            // The manifest's hash is taken from these bytes and not from the zip, whose entry
            // records the time of its making.
            byte[] png = Draw(icon, color);
            assets.Set(PackagedBundles.PathOf(name), Zip(png));
            entries.Add(
                new()
                {
                    Name = name,
                    File = LocalServer.PackagedPath + name,
                    FileHash = Convert.ToHexStringLower(MD5.HashData(png)),
                }
            );
        }
        string manifest = WireJson.Write(new BundleManifestDto { ["demo"] = [.. entries] });
        assets.Set(PackagedBundles.PathOf(BundleManifestLoader.FileName), Encoding.UTF8.GetBytes(manifest));
    }

    private static byte[] Draw(MaterialIconKind icon, Color color)
    {
        const int iconSide = 24;
        const int scale = 8;
        using var bitmap = new SKBitmap(iconSide * scale, iconSide * scale);
        using var canvas = new SKCanvas(bitmap);
        using SKPath path = SKPath.ParseSvgPathData(MaterialIconDataProvider.GetData(icon));
        using var paint = new SKPaint { ColorF = new(color.R, color.G, color.B), IsAntialias = true };
        canvas.Clear();
        // The path is drawn in units of a 24 by 24 square, so the scale must be set before it: the
        // point (12, 12) lands on pixel (96, 96) of the 192 by 192 bitmap.
        canvas.Scale(scale);
        canvas.DrawPath(path, paint);
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static byte[] Zip(byte[] png)
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (Stream entry = zip.CreateEntry(SpriteName + ".png").Open())
            entry.Write(png);
        // The archive writes its directory only when disposed, so the bytes are taken after the
        // using block; ToArray still works on the stream that the archive has closed.
        return bytes.ToArray();
    }
}
