/*
 * Turns a folder's JSON settings into a Settings object, and turns bad JSON or a failed read into
 * a one-line StartupException with the BadInput exit code.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quayside.Desktop;

static class SettingsFile
{
    public const string FileName = "settings.json";

    /// <summary>A hundred times what the longest settings take.</summary>
    const int LargestFile = 64 * 1024;

    /// <summary>The settings of a data folder; the defaults if it has no such file.</summary>
    public static Settings Read(string folder)
    {
        var path = Path.Combine(folder, FileName);
        // A directory of this name also counts as existing, so it does not give the defaults.
        if (!Path.Exists(path)) return new();
        // Hand-edited files may hold comments, trailing commas and any letter case, but an unknown
        // name fails instead of being ignored.
        var format = new JsonSerializerOptions
        {
            PropertyNameCaseInsensitive = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            RespectNullableAnnotations = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        };
        try
        {
            // A file holding just the JSON word null deserializes to null; the exception thrown
            // here passes both catches untouched.
            return JsonSerializer.Deserialize<Settings>(DataFile.ReadText(path, LargestFile), format)
                ?? throw Unreadable("it holds no settings");
        }
        catch (JsonException problem)
        {
            // A path of "$.volume" is shown as "volume"; "$" alone is the root and names nothing
            // useful.
            var what = problem.Path is null or "$" ? "a mistake" : $"a wrong name or value, {problem.Path.TrimStart('$', '.')},";
            // LineNumber counts from zero.
            throw Unreadable($"there is {what} in line {problem.LineNumber + 1}");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // The full stop goes because Unreadable adds its own.
            throw Unreadable(problem.Message.TrimEnd('.'));
        }

        StartupException Unreadable(string why) => new($"The settings in {path} cannot be read: {why}.", StartupException.BadInput);
    }
}
