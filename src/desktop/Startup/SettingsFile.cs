using Microsoft.Extensions.Configuration;

namespace Norvik.Desktop.Startup;

/// <summary>Reads the optional settings.json, with NORVIK_* environment variables laid over it.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";
    public const string VariablePrefix = "NORVIK_";

    /// <summary>Every setting that has a value. Names ignore case, and nested ones are joined by a colon.</summary>
    /// <exception cref="StartupException">The file is malformed or cannot be read.</exception>
    public static Dictionary<string, string?> Read(string folder)
    {
        string path = Path.Combine(folder, Name);
        try
        {
            var sources = new ConfigurationBuilder();
            if (File.Exists(path))
                sources.AddJsonStream(new MemoryStream(File.ReadAllBytes(path)));

            return sources.AddEnvironmentVariables(VariablePrefix).Build().AsEnumerable()
                .Where(setting => setting.Value != null)
                .ToDictionary(setting => setting.Key, setting => setting.Value, StringComparer.OrdinalIgnoreCase);
        }
        catch (Exception error) when (error is System.Text.Json.JsonException or FormatException or InvalidOperationException)
        {
            string where = error is System.Text.Json.JsonException { LineNumber: { } line } ? $" at line {line + 1}" : "";
            throw new StartupException($"The settings file {path} is malformed{where}: correct it or delete it.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The settings file {path} cannot be read: make it readable or delete it.");
        }
    }
}
