using System.Collections.Concurrent;
using System.Reflection.PortableExecutable;
using StbTrueTypeSharp;

namespace ThreeRounds.Engine.Ui;

/// <summary>One weight of Inter, read when a text first needs it.</summary>
internal sealed class Typeface
{
    /// <summary>In ems.</summary>
    public const float CapitalHeight = 0.727f;

    private const string FontFile = "Inter.fonts";
    private const int IndexVersion = 2;

    /// <summary>Inter comes no heavier than bold here, so the heavy weight spreads the bold one by this many ems.</summary>
    private const float HeavySpread = 0.04f;

    private static readonly Typeface?[] Loaded = new Typeface?[Enum.GetValues<Weight>().Length];

    // Textures are lettered on other threads.
    private readonly ConcurrentDictionary<(char Letter, bool Slanted), Glyph> glyphs = [];
    private readonly StbTrueType.stbtt_fontinfo font;
    private readonly float spread;

    private Typeface(Weight weight)
    {
        font = StbTrueType.CreateFont(ReadFont($"Inter-{(weight == Weight.Heavy ? Weight.Bold : weight)}"), 0);
        spread = weight == Weight.Heavy ? HeavySpread : 0;
    }

    public static Typeface Of(Weight weight) => Loaded[(int)weight] ??= new(weight);

    public Glyph GlyphFor(char letter, bool slanted)
    {
        if (!glyphs.TryGetValue((letter, slanted), out Glyph? glyph))
        {
            glyphs[(letter, slanted)] = glyph = new(font, letter, slanted, spread);
        }
        return glyph;
    }

    /// <summary>
    /// The font package is a library with one resource: an index (version, count, then path, offset, size) and the files.
    /// </summary>
    private static byte[] ReadFont(string name)
    {
        using var library = new PEReader(File.OpenRead(Path.Combine(AppContext.BaseDirectory, FontFile)));
        var resource = library.GetSectionData(library.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress).GetReader();
        using var reader = new BinaryReader(new MemoryStream(resource.ReadBytes(resource.ReadInt32())));
        int filesStart = reader.ReadInt32() + sizeof(int);
        if (reader.ReadInt32() != IndexVersion) throw new InvalidDataException($"{FontFile} has an index of an unknown version.");
        for (int count = reader.ReadInt32(); count > 0; count--)
        {
            (string path, int offset, int size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (path != $"/Assets/{name}.ttf") continue;
            reader.BaseStream.Position = filesStart + offset;
            return reader.ReadBytes(size);
        }
        throw new InvalidDataException($"{FontFile} lacks {name}.");
    }
}
