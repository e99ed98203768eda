/*
 * Writes a settings file, loads it together with variables held in memory, and checks either the
 * resulting settings or the wording of the refusal. Load passes both sources to
 * DesktopSettings.Load, and a message must name the one at fault, file or variable. The real
 * environment is not read by the helper.
 */
using Desktop;
using Microsoft.Extensions.Configuration;
using Operational;

namespace Tablorn.UnitTests;

public sealed class DesktopSettingsTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so no case sees a file left by another.
    /// </summary>
    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tablorn-settings-");

    string FilePath => Path.Combine(_folder.FullName, "appsettings.json");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// {0} stands for the file's path, known only at run time. Lines and columns count from 1, and
    /// columns count characters, not bytes: the stray bracket after "jürgen" is at column 39,
    /// though ü takes two bytes in UTF-8.
    /// </summary>
    [Theory]
    [InlineData("{ \"Renderer\": \"cpu\",", "", "The settings file {0} is not valid JSON at line 1, column 20.")]
    [InlineData(
        "{\n  \"Renderer\": \"cpu\"\n  \"DataFolder\": \"\"\n}",
        "",
        "The settings file {0} is not valid JSON at line 3, column 3."
    )]
    [InlineData(
        "{ \"DataFolder\": \"/home/jürgen/spiele\" ] }",
        "",
        "The settings file {0} is not valid JSON at line 1, column 39."
    )]
    [InlineData("[]", "", "The settings file {0} cannot be read. ")]
    [InlineData("{ \"Renderer\": \"crayon\" }", "", "The setting Renderer in {0} must be one of auto, gpu, cpu.")]
    [InlineData(
        "{ \"SupportAddress\": \"help\" }",
        "Renderer=gpu",
        "The setting SupportAddress in {0} must be a mail address."
    )]
    [InlineData(
        "{ \"Renderer\": \"cpu\" }",
        "Renderer=crayon",
        "The variable TABLORN_Renderer must be one of auto, gpu, cpu."
    )]
    [InlineData(null, "SignatureSeed=twelve", "The variable TABLORN_SignatureSeed must be a whole number of 32 bits.")]
    public void A_refusal_says_where_the_fault_is_in_plain_words(string? content, string variable, string expected)
    {
        // Null means that no file exists at all, which is different from an empty one.
        if (content is not null)
            File.WriteAllText(FilePath, content);

        var refusal = Record.Exception(() => Load(variable));

        // Also fails when nothing was thrown, since null is not assignable to Exception.
        var words = Assert.IsAssignableFrom<Exception>(refusal).Message;
        Assert.StartsWith(string.Format(expected, FilePath), words);
        // The JSON library's own messages end in "BytePositionInLine", which must not leak into
        // the plain words.
        Assert.DoesNotContain("Position", words);
    }

    /// <summary>
    /// The last case has a byte order mark, a capitalised value and an empty folder, which counts
    /// as unset and falls back to the default.
    /// </summary>
    [Theory]
    [InlineData(null, "Auto")]
    [InlineData("", "Auto")]
    [InlineData(" \n\t", "Auto")]
    [InlineData("{}", "Auto")]
    [InlineData("\uFEFF{ \"Renderer\": \"Cpu\", \"DataFolder\": \"\" }", "Cpu")]
    public void A_missing_or_empty_file_sets_nothing(string? content, string renderer)
    {
        if (content is not null)
            File.WriteAllText(FilePath, content);

        var settings = Load(variable: "");

        Assert.Equal(renderer, $"{settings.Renderer}");
        Assert.EndsWith("Tablorn", settings.DataFolder);
        Assert.Equal($"{new AppSettings()}", $"{settings.App}");
    }

    /// <summary>
    /// "Renderer=gpu" splits into a name and a value; an empty string gives one part and so no
    /// variables. Names are given without the TABLORN_ prefix that the messages show.
    /// </summary>
    DesktopSettings Load(string variable)
    {
        var variables = new ConfigurationBuilder()
            .AddInMemoryCollection(
                variable.Split('=') is [var name, var value] ? [new KeyValuePair<string, string?>(name, value)] : []
            )
            .Build();
        return DesktopSettings.Load(FilePath, variables);
    }
}
