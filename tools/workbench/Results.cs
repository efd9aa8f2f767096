using System.Text.Encodings.Web;
using System.Text.Json;

namespace ThreeRounds.Workbench;

/// <summary>Writes a verb's result to standard output.</summary>
public static class Results
{
    private static readonly JsonSerializerOptions Form =
        new(JsonSerializerDefaults.Web) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>As JSON, with a line for each record of a list so that the output can be searched.</summary>
    public static void Print<T>(T result) =>
        Console.WriteLine(JsonSerializer.Serialize(result, Form).Replace("[{", "[\n{").Replace("},{", "},\n{").Replace("}]", "}\n]"));
}
