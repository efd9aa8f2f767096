namespace ThreeRounds.Game.Fight.Cameras;

/// <summary>The view from beside two fighters, with the first on the left.</summary>
internal static class SideView
{
    /// <summary>Both heights are taken from the point midway between the two.</summary>
    public static void Place(SceneObject camera, Vector3 first, Vector3 second, float distance, float height, float aimHeight)
    {
        Vector3 middle = Vector3.Lerp(second, first, 0.5f), side = Vector3.Cross(first - second, Vector3.UnitY).Unit();
        camera.Position = middle + side * distance + Vector3.UnitY * height;
        camera.Face(middle + Vector3.UnitY * aimHeight);
    }

    /// <summary>The distance over the ground.</summary>
    public static float Separation(SceneObject first, SceneObject second) => (first.Position - second.Position).Flat().Length();
}
