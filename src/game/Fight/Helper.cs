using ThreeRounds.Engine.Storage;

namespace ThreeRounds.Game.Fight;

/// <summary>The stored form of the save.</summary>
public static class Helper
{
    public static string Serialize<T>(T toSerialize) => XmlText.Write(toSerialize);

    public static T? Deserialize<T>(string toDeserialize) => XmlText.Read<T>(toDeserialize);
}
