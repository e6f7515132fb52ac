using System.Text.Json;
using System.Text.Json.Nodes;

namespace Nimbora.Game;

public partial class NetworkManagerMMO
{
    public static JsonObject? config
    {
        get => PerStage<NetworkManagerMMO, JsonObject>.Value;
        private set => PerStage<NetworkManagerMMO, JsonObject>.Value = value;
    }

    /// <summary>Reads "config.json". Without that file, every setting is absent.</summary>
    /// <exception cref="ContentException">The file holds no JSON object.</exception>
    public static void LoadConfig(string dataFolder)
    {
        var file = Path.Combine(dataFolder, "config.json");
        try
        {
            config = File.Exists(file) ? JsonSerializer.Deserialize<JsonObject>(File.ReadAllText(file)) : null;
        }
        catch (JsonException exception)
        {
            throw new ContentException(file, exception.Message, exception);
        }
    }

    public static string? GetConfig(string configName) => config?[configName]?.ToString();

    /// <summary>None when the setting is absent or no whole number.</summary>
    public static int? GetIntConfig(string configName) =>
        int.TryParse(GetConfig(configName), out var number) ? number : null;
}
