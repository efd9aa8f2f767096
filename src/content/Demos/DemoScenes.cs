/*
 * Pairs each demo's name with the method that builds it, so a scene can be looked up by name and
 * built later. FightCameraScene also uses its own name from here to find its index among the
 * world's scenes.
 */
using ThreeRounds.Content.Demos.Creature;
using ThreeRounds.Content.Demos.Driving;
using ThreeRounds.Content.Demos.Equipment;
using ThreeRounds.Content.Demos.Showcases;
using ThreeRounds.Content.Demos.Sketches;
using ThreeRounds.Content.Demos.Target;

namespace ThreeRounds.Content.Demos;

/// <summary>The small scenes that stand apart from the game. No menu leads to them; they are opened by name.</summary>
public static class DemoScenes
{
    public const string Target = "TargetDemo", Creature = "CreatureDemo", Car = "CarDemo", Cameras = "CameraDemo",
        FightCameras = "FightCameraDemo", Particles = "ParticleDemo", Inventory = "InventoryDemo", Health = "HealthDemo";

    /// <summary>
    /// The Build methods are handed over as delegates, so reading this list builds nothing.
    /// </summary>
    public static IEnumerable<SceneDefinition> All =>
    [
        new(Target, TargetScene.Build),
        new(Creature, CreatureScene.Build),
        new(Car, CarScene.Build),
        new(Cameras, CameraScene.Build),
        new(FightCameras, FightCameraScene.Build),
        new(Particles, ParticleScene.Build),
        new(Inventory, InventoryScene.Build),
        new(Health, HealthScene.Build),
    ];
}
