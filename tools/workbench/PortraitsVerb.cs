/*
 * Renders each sitter in a small scene of his own and pastes the shrunk picture into a grid, which
 * is saved as one JPEG. The size of the grid and each sitter's place in it come from the same
 * class in the content, so the picture agrees with that layout. One world and one offscreen
 * renderer serve all the sitters in turn.
 */
using System.CommandLine;
using StbImageWriteSharp;
using ThreeRounds.Content.Figures;
using ThreeRounds.Content.Screens.Roster;
using ThreeRounds.Desktop.Rendering;
using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Workbench;

/// <summary>The verb <c>portraits</c>: photographs the cast's faces onto the sheet that the menus show.</summary>
public static class PortraitsVerb
{
    private const int JpegQuality = 90;

    /// <summary>Each face is drawn this many times too large and then shrunk, which smooths hair and brows.</summary>
    private const int Oversize = 3;

    private static readonly Colour BlueCorner = Colour.Hex(0x3F63A3), RedCorner = Colour.Hex(0x94424A);

    public static Command Command()
    {
        // The default path is relative, so it is meant for a run from the root of the repository.
        var output = new Option<string>("--out") { DefaultValueFactory = _ => "src/content/Screens/Roster/Portraits.jpg" };
        var command = new Command("portraits", "Photographs every fighter's face for the menus.") { output };
        command.SetAction(arguments => Photograph(arguments.GetRequiredValue(output)));
        return command;
    }

    private static void Photograph(string path)
    {
        // Rounds up, so that a last row that is only partly filled still gets its space: nine
        // sitters in four columns need (9 + 3) / 4 = 3 rows.
        int rows = (Portraits.Sitters.Count + Portraits.Columns - 1) / Portraits.Columns;
        var sheet = new Picture(Portraits.Columns * Portraits.Side, rows * Portraits.Side);
        using var world = new World(new());
        using var eye = new Offscreen();
        foreach (Contender sitter in Portraits.Sitters)
        {
            world.Scenes.Open(new SceneDefinition(sitter.Name, scene => Seat(scene, sitter)));
            // The new scene gets one tick before it is drawn.
            world.Tick();
            (int left, int top) = Portraits.PlaceOf(sitter);
            sheet.Paste(Shrunk(eye.Draw(world, Oversize * Portraits.Side, Oversize * Portraits.Side)), left, top);
        }

        using FileStream file = File.Create(path);
        // The writer is told that there are four bytes to a pixel, which must match the layout of
        // the picture's bytes. JPEG itself stores no alpha.
        new ImageWriter().WriteJpg(sheet.Bytes, sheet.Width, sheet.Height, ColorComponents.RedGreenBlueAlpha, file, JpegQuality);
    }

    /// <summary>The two corners look toward each other.</summary>
    private static void Seat(SceneObject scene, Contender sitter)
    {
        bool isPlayer = Cast.Players.Contains(sitter);
        // The two angles lie 16 degrees to either side of 180, so the corners are turned by equal
        // amounts in opposite directions.
        scene.AddChild(Showcase.Model(sitter, MenuMoves.Stand)).Rotation = Rotations.Euler(isPlayer ? 164 : 196);
        SceneObject lens = scene.AddChild("Camera").With(new Camera { FieldOfView = 15, Background = isPlayer ? BlueCorner : RedCorner });
        lens.Position = new(0, 1.625f, -1.45f);
    }

    private static Picture Shrunk(Picture large)
    {
        var small = new Picture(Portraits.Side, Portraits.Side);
        small.Fill(share =>
        {
            // The share of the picture becomes a whole small pixel, then the first pixel of its
            // block in the large one. Small pixel (10, 4) starts at (30, 12) and averages columns
            // 30 to 32 and rows 12 to 14.
            Vector2 corner = Vector2.Truncate(share * small.Size) * Oversize;
            Vector4 sum = default;
            for (int i = 0; i < Oversize * Oversize; i++)
            {
                // The index runs through the block row by row: 5 is column 2 of row 1.
                sum += large[(int)corner.X + i % Oversize, (int)corner.Y + i / Oversize].ToVector();
            }
            sum /= Oversize * Oversize;
            return new(sum.X, sum.Y, sum.Z);
        });
        return small;
    }
}
