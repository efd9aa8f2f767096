namespace ThreeRounds.Game.Fight.Fighters;

/// <summary>Marks a field that is filled with the scene's object of a tag when its component is created.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TaggedAttribute(string tag) : Attribute
{
    public string Tag { get; } = tag;
}
