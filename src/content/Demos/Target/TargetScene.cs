/*
 * Sets up a demo in which a man in a studio is shot by clicking on him. Build gives the model its
 * figure and states first, then body parts, health and the component that chooses a reaction, and
 * last the camera, the legend and a health meter. The display is driven by callbacks: a change of
 * animator state changes his face, and a change of health rewrites the label and the meter. Heal
 * refills his health and brings him back to Idle.
 */
using ThreeRounds.Content.Arena;
using ThreeRounds.Content.Demos.Common;
using ThreeRounds.Content.Figures;
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Physics;
using ThreeRounds.Engine.Physics.Rigid;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Demos.Target;

namespace ThreeRounds.Content.Demos.Target;

/// <summary>A man in the studio, who reacts to where he is clicked and to where the camera stands.</summary>
internal static class TargetScene
{
    private const float PartMass = 6;

    public static void Build(SceneObject scene)
    {
        Studio.AddTo(scene);
        SceneObject model = scene.AddChild("Target");
        Animator animator = model.Embody(Cast.Opponents[3].Look, TargetMoves.States()).Animator;
        // The parts hang on the bones, so the skeleton must already be on the model.
        AddParts(model.Get<Skeleton>());
        Health health = model.Add(new Health());
        model.Add(new GetHitAnimation { chestY = 1.5f, hipsY = 0.955f, footsY = 0.7f });
        // The face follows the state's name, so Heal need not touch it: fading to Idle is enough
        // to calm him. A state added later is calm too unless it gets a case here.
        model.Add(new WhenChanged<State>(() => animator.Current(), state => model.Get<Figure>().Show(state.Name switch
        {
            GetHitAnimation.Hit => Expression.Winded,
            GetHitAnimation.Death => Expression.KnockedOut,
            _ => Expression.Calm,
        })));
        scene.AddCamera(default, default, fieldOfView: 42).Add(new CameraGun { target = model, height = 0.9f, distance = 3.7f });

        Legend legend = new Legend(scene, "Target")
            .Explain("Click", "Shoot him there").Explain("A  D  ←  →", "Circle him").Explain("Wheel", "Nearer, farther")
            .Offer(Key.H, "Heal him", Heal);
        SceneObject plate = legend.Canvas.AddPanel("Health", Place.TopRight(Legend.Margin, Legend.Margin, 300, 78));
        Text label = plate.AddText("", Place.TopBand(14, 28, margin: 20), Lettering.Number, Align.Left);
        Image meter = plate.AddMeter("Meter", Place.BottomBand(16, 10, margin: 20), Palette.Red);
        // The cast comes before the division, so whole numbers are not cut off: 50 of 100 fills
        // 0.5 of the meter, not 0. The label stays empty until the first call.
        health.OnHealthChangeEvent = text => (label.Value, meter.Fill) = (text, (float)health.health / health.maxHealth);

        void Heal()
        {
            health.FullHeal();
            // Death has no way out of its own, so without this fade a healed man would stay on the
            // ground.
            animator.FadeTo(TargetMoves.Idle, 0.3f);
        }
    }

    /// <summary>
    /// Makes a tree of 11 bodies, 66 in mass altogether: hips, chest and head, then two parts for
    /// each limb. A part is joined to its carrier, so the carrier must be created first.
    /// </summary>
    private static void AddParts(Skeleton skeleton)
    {
        // The hips are the root of the tree, which is why they alone have no carrier and no joint.
        RigidBody hips = Part(Bone.Pelvis, null, 0.16f, from: 0.06f, to: 0.04f), chest = Part(Bone.Chest, hips, 0.18f, -0.04f, 0.1f);
        Part(Bone.Head, chest, 0.115f, -0.02f, 0.06f);
        foreach (Side side in Enum.GetValues<Side>())
        {
            // Limb bones run down from their joint, so the capsule ends have negative y values. On
            // picks the bone of the given side, and one set of numbers serves both.
            RigidBody thigh = Part(Bone.LeftThigh.On(side), hips, 0.1f, -0.1f, -Anatomy.ThighLength);
            Part(Bone.LeftShin.On(side), thigh, 0.075f, -0.04f, -Anatomy.ShinLength - 0.02f);
            RigidBody upperArm = Part(Bone.LeftUpperArm.On(side), chest, 0.07f, 0, -Anatomy.UpperArmLength);
            Part(Bone.LeftForearm.On(side), upperArm, 0.06f, 0, Anatomy.WristToFist.Y - Anatomy.ForearmLength);
        }

        // A capsule along the bone's own y axis.
        RigidBody Part(Bone bone, RigidBody? carrier, float radius, float from, float to)
        {
            SceneObject part = skeleton.ObjectOf(bone);
            part.Add(new CapsuleCollider(ColliderRole.Marker, radius, Vector3.UnitY * from, Vector3.UnitY * to));
            if (carrier is not null) part.Add(new Joint(carrier));
            return part.Add(new RigidBody(PartMass));
        }
    }
}
