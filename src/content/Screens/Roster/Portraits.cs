using StbImageSharp;
using ThreeRounds.Content.Figures;
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Content.Screens.Roster;

/// <summary>
/// The cast's faces. Sculpting them all would take seconds whenever a menu opened, so the workbench's <c>portraits</c> photographs
/// them onto one sheet, which is built in. Run it again after changing a look.
/// </summary>
public static class Portraits
{
    public const int Side = 192, Columns = 7;

    private const int Channels = 3;

    private static readonly Asset<ImageResult> Sheet = new(() =>
    {
        using Stream file = typeof(Portraits).Assembly.GetManifestResourceStream(typeof(Portraits), "Portraits.jpg")!;
        return ImageResult.FromStream(file, ColorComponents.RedGreenBlue);
    });

    /// <summary>In the order of the sheet, row by row.</summary>
    public static IReadOnlyList<Contender> Sitters { get; } = [.. Cast.Players, .. Cast.Opponents];

    /// <summary>The top left pixel of a fighter's portrait on the sheet.</summary>
    public static (int Left, int Top) PlaceOf(Contender sitter)
    {
        (int row, int column) = Math.DivRem(Sitters.Index().First(entry => entry.Item == sitter).Index, Columns);
        return (column * Side, row * Side);
    }

    public static Bitmap Square(Contender sitter) => Cut(sitter, cornerRadius: Side / 18f);

    public static Bitmap Round(Contender sitter) => Cut(sitter, cornerRadius: Side / 2f);

    private static Bitmap Cut(Contender sitter, float cornerRadius) => new(new Texture(Side, Side, picture =>
    {
        (int left, int top) = PlaceOf(sitter);
        picture.Rectangle(picture.Size / 2, picture.Size, Colour.White, cornerRadius);
        for (int pixel = 0; pixel < Side * Side; pixel++)
        {
            int source = (top + pixel / Side) * Sheet.Data.Width + left + pixel % Side;
            Array.Copy(Sheet.Data.Data, source * Channels, picture.Bytes, pixel * Picture.BytesPerPixel, Channels);
        }
    })
    { IsKept = false });
}
