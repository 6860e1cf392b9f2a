using System.Reflection;
using System.Text;

namespace Standfast.Engine.Ui;

/// <summary>Reads typeface files out of the font package, which the build embeds in the engine.</summary>
internal static class FontArchive
{
    private const string ResourceName = "FontPackage";

    private static readonly Lazy<Assembly> Package = new(LoadPackage);

    public static byte[] Read(string fileName)
    {
        // The package holds one resource: the index's length, the index (version, count, entries), then the files.
        var package = Package.Value;
        using var reader = new BinaryReader(package.GetManifestResourceStream(package.GetManifestResourceNames()[0])!, Encoding.UTF8);
        var filesStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (name, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (name.EndsWith(fileName, StringComparison.Ordinal))
            {
                reader.BaseStream.Position = filesStart + offset;
                return reader.ReadBytes(size);
            }
        }

        throw new FileNotFoundException($"The font package has no '{fileName}'.");
    }

    private static Assembly LoadPackage()
    {
        using var stream = typeof(FontArchive).Assembly.GetManifestResourceStream(ResourceName)!;
        var image = new byte[stream.Length];
        stream.ReadExactly(image);
        return Assembly.Load(image);
    }
}
