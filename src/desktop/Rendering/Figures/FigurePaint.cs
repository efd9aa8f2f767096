/*
 * Turns a figure's look, expression and materials into shader uniforms, one stuff at a time.
 * FigurePass calls Set for each stuff that has something to draw, after choosing the matching
 * variant and setting the pose, and draws the run straight afterwards. Set picks the helpers for
 * that stuff; they write to the shader and keep no state here. Colours pass through Linear on the
 * way, and limb frames through SpaceOf.
 */
using ThreeRounds.Content.Figures;
using ThreeRounds.Content.Figures.Meshing;
using ThreeRounds.Desktop.Rendering.Device;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Engine.Graphics;
using static ThreeRounds.Content.Figures.FaceShape;

namespace ThreeRounds.Desktop.Rendering.Figures;

/// <summary>Tells each variant of the figure's shader what to paint.</summary>
internal static class FigurePaint
{
    public static void Set(Shader shader, Figure figure, Stuff stuff, double seconds)
    {
        Look look = figure.Look;
        switch (stuff)
        {
            case Stuff.Head:
                SetSkin(shader, look, figure.HeadMaterial);
                SetFace(shader, look);
                SetExpression(shader, figure, seconds);
                break;
            case Stuff.Hair:
                SetHair(shader, look.Hair);
                SetExpression(shader, figure, seconds);
                break;
            case Stuff.Body:
                SetSkin(shader, look, figure.BodyMaterial);
                shader.Set("uLimbSpace", SpaceOf(Bone.RightUpperArm));
                shader.Set("uForearmSpace", SpaceOf(Bone.RightForearm));
                break;
            case Stuff.Legs:
                SetSkin(shader, look, figure.LegMaterial);
                shader.Set("uLimbSpace", SpaceOf(Bone.RightShin));
                // W tells the shader whether there are anklets. Without them the colour is a mere
                // filler and W is 0.
                shader.Set("uAnklets", new Vector4(Linear(look.Kit.Anklets ?? Colour.Clear), look.Kit.Anklets is null ? 0 : 1));
                break;
            case Stuff.Gloves:
                SetKit(shader, look.Kit, look.Kit.Gloves, look.Kit.Tape, Bone.RightHand);
                break;
            // Shirt, shorts and shoes all land here and share the cloth and accent colours, with
            // the right thigh as their limb.
            default:
                SetKit(shader, look.Kit, look.Kit.Cloth, look.Kit.Accent, Bone.RightThigh);
                break;
        }
    }

    /// <summary>
    /// The material belongs to one part (head, body or legs), so each part carries its own pair of
    /// bruise values, while skin, hair and tattoos come from the look they share.
    /// </summary>
    private static void SetSkin(Shader shader, Look look, Material material)
    {
        SetHair(shader, look.Hair);
        shader.Set("uSkin", Linear(look.Skin));
        shader.Set("uBodyHair", look.Physique.BodyHair);
        shader.Set("uTattoos", (int)look.Tattoos);
        shader.Set("uBruises", new Vector2(material.Float(Figure.LeftBruise), material.Float(Figure.RightBruise)));
    }

    private static void SetHair(Shader shader, Hair hair)
    {
        shader.Set("uHair", Linear(hair.Colour));
        // Undyed hair sends its own colour as the dye, so the shader always gets a usable one.
        shader.Set("uDye", Linear(hair.Dye ?? hair.Colour));
        shader.Set("uCoiled", hair.IsCoiled ? 1f : 0f);
    }

    private static void SetFace(Shader shader, Look look)
    {
        Face face = look.Face;
        shader.Set("uIris", Linear(face.Iris));
        shader.Set("uScalpCover", look.Hair.ScalpCover);
        shader.Set("uBeardCover", look.Hair.BeardCover);
        shader.Set("uFeatures", new Vector4(face.Eyes, face.Lips, face.NoseWidth, face.Age));
        shader.Set("uEyebrows", new Vector3(face.Eyebrows, face.EyebrowArch, face.Scarred ? 1 : 0));
    }

    private static void SetExpression(Shader shader, Figure figure, double seconds)
    {
        // The larger value wins, so a blink can close open eyes but never opens eyes that the
        // expression holds shut.
        float shut = MathF.Max(figure[EyesShut], Eyes.Blink(figure.Look.Face, seconds));
        shader.Set("uUpperFace", new Vector4(shut, figure[Wince], figure[BrowsDown], figure[BrowsUp]));
        // Right and left merge into one signed sideways value: 0.75 right and 0.25 left give 0.5,
        // and equal weights cancel out.
        shader.Set("uLowerFace", new Vector4(figure[JawOpen], figure[JawRight] - figure[JawLeft], figure[Snarl], figure[Smile]));
        shader.Set("uPuff", figure[CheeksPuffed]);
        shader.Set("uGaze", Eyes.Gaze(figure.Skeleton));
    }

    private static void SetKit(Shader shader, Kit kit, Colour main, Colour accent, Bone limb)
    {
        shader.Set("uCloth", Linear(main));
        shader.Set("uAccent", Linear(accent));
        shader.Set("uWaistband", Linear(kit.Waistband));
        shader.Set("uPrint", (int)kit.Print);
        shader.Set("uSatin", kit.IsSatin ? 1f : 0f);
        shader.Set("uBranded", kit.Garment == Garment.Uniform ? 0f : 1f);
        shader.Set("uLimbSpace", SpaceOf(limb));
    }

    /// <summary>From the bind pose into a bone's frame, both in centimetres.</summary>
    private static Matrix4x4 SpaceOf(Bone bone) => Matrix4x4.CreateTranslation(-100 * Anatomy.Bind(bone).Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Anatomy.Bind(bone).Rotation));

    /// <summary>The curve of the shaders' own <c>linear</c>, taken once instead of for every pixel.</summary>
    private static Vector3 Linear(Colour colour)
    {
        // Alpha is dropped. The curve keeps 0 and 1 in place and darkens what lies between: 0.5
        // becomes 0.25 * (0.15 + 0.7) = 0.2125.
        var shown = new Vector3(colour.R, colour.G, colour.B);
        return shown * shown * (0.3f * shown + new Vector3(0.7f));
    }
}
