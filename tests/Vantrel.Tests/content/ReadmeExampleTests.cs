using System.Reflection;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Vantrel.Tests.Content;

/// <summary>The code that the READMEs show builds as it stands, as a designer would write it among the content.</summary>
public sealed partial class ReadmeExampleTests
{
    private const string ReadmePrefix = "readme/";
    private const string ContentReadme = "readme/Vantrel.Content/README.md";

    /// <summary>The names by which a fence may say that it holds C#.</summary>
    private static readonly HashSet<string> CSharp = ["csharp", "cs", "c#"];

    /// <summary>What is shown to be read, or typed at a shell, and not built: commands and the bake tool's recipes.</summary>
    private static readonly HashSet<string> Shown = ["sh", "text"];

    private static readonly Assembly Here = typeof(ReadmeExampleTests).Assembly;

    private static readonly CSharpParseOptions Language = new(LanguageVersion.Latest);

    private static readonly CSharpCompilationOptions Library =
        new(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable);

    /// <summary>The framework, the game and the content, as the test itself runs with them.</summary>
    private static readonly MetadataReference[] References =
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path)),
    ];

    public static TheoryData<string> Readmes => [.. ReadmeNames];

    private static IEnumerable<string> ReadmeNames =>
        Here.GetManifestResourceNames().Where(name => name.StartsWith(ReadmePrefix, StringComparison.Ordinal));

    [Fact]
    public void Every_readme_is_looked_at() =>
        Assert.Equal(
            [
                "readme/README.md", "readme/Vantrel.Content/README.md", "readme/Vantrel.Content/audio/README.md",
                "readme/Vantrel.Content/data/README.md",
            ],
            ReadmeNames.Order(StringComparer.Ordinal));

    [Theory]
    [MemberData(nameof(Readmes))]
    public void Every_example_names_its_language_and_those_in_csharp_build(string readme) =>
        Assert.Empty(Faults(Read(readme), mustShowCSharp: readme == ContentReadme));

    /// <summary>Pages of one fault each, every one of which would let an example go unbuilt.</summary>
    [Theory]
    [InlineData("```\nreturn 1;\n```\n", "names no language")]
    [InlineData("```python\nprint(1)\n```\n", "\"python\", which is not known")]
    [InlineData("```cs\nreturn new PopupSetting();\n```\n", "faceOn")]
    [InlineData("```c#\nreturn new PopupSetting();\n```\n", "faceOn")]
    [InlineData("Settings\r\n\r\n```csharp\r\nreturn new PopupSetting();\r\n```\r\n", "faceOn")]
    [InlineData("```csharp\nreturn 1;\n\nThe rest of the page.\n", "never closed")]
    [InlineData("Settings\n\n    return new PopupSetting();\n", "indented")]
    [InlineData("```sh\nls\n```\n", "no example in C#")]
    public void A_fault_in_an_example_is_caught(string readme, string fault) =>
        Assert.Contains(Faults(readme, mustShowCSharp: true), found => found.Contains(fault, StringComparison.Ordinal));

    /// <summary>What keeps a README's examples from standing as they are shown.</summary>
    /// <param name="mustShowCSharp">A page for those who write C#, which says nothing unless it shows some.</param>
    private static List<string> Faults(string readme, bool mustShowCSharp)
    {
        var text = readme.ReplaceLineEndings("\n");
        var prose = FencedBlock().Replace(text, "");
        List<string> faults =
        [
            .. Stray(IndentedBlock(), "an example indented instead of fenced, which says nothing of its language"),
            .. Stray(Fence(), "a fence that is never closed, which hides the rest of the page"),
        ];
        var examples = FencedBlock().Matches(text).ToList();
        foreach (var example in examples)
        {
            var (language, line) = (LanguageOf(example), LineOf(example.Index, text));
            if (language == "")
            {
                faults.Add($"line {line}: the example names no language");
            }
            else if (CSharp.Contains(language))
            {
                faults.AddRange(Build(example.Groups["code"].Value).Select(error => $"line {line}: {error}"));
            }
            else if (!Shown.Contains(language))
            {
                faults.Add($"line {line}: the example is in \"{language}\", which is not known to be shown as it stands");
            }
        }

        if (mustShowCSharp && !examples.Any(example => CSharp.Contains(LanguageOf(example))))
        {
            faults.Add("there is no example in C#");
        }

        return faults;

        IEnumerable<string> Stray(Regex pattern, string fault) =>
            pattern.Matches(prose).Select(found => $"line {LineOf(found.Index, prose)} outside the examples: {fault}");
    }

    private static string LanguageOf(Match example) => example.Groups["language"].Value;

    private static int LineOf(int index, string text) => text.AsSpan(0, index).Count('\n') + 1;

    [Fact]
    public void A_broken_example_is_caught()
    {
        Assert.Contains(Build("var popup = new PopupSetting();\nreturn popup;"), error => error.Contains("faceOn"));
        Assert.NotEmpty(Build("public sealed class Pack : IContentPack { }"));
    }

    /// <summary>
    /// A type declaration is built as a file of the content; anything else as the body of a method that gives what it
    /// returns.
    /// </summary>
    /// <returns>The compiler's errors and warnings.</returns>
    private static List<string> Build(string example)
    {
        var isBody = CSharpSyntaxTree.ParseText(example, Language).GetCompilationUnitRoot().Members
            .Any(member => member is GlobalStatementSyntax);
        var body = isBody
            ? $"internal static class Example\n{{\n    private static object Make()\n    {{\n{example}\n    }}\n}}\n"
            : example;
        var file = $"namespace Vantrel.Content;\n\n{body}";
        var compilation = CSharpCompilation.Create(
            "Example", [CSharpSyntaxTree.ParseText(ContentUsings.Value + file, Language)], References, Library);
        var found = compilation.GetDiagnostics().Where(diagnostic => diagnostic.Severity >= DiagnosticSeverity.Warning);
        return [.. found.Select(diagnostic => $"{diagnostic}")];
    }

    /// <summary>What every file of the content may use without saying so: the SDK's own usings, and the project's.</summary>
    private static readonly Lazy<string> ContentUsings = new(() =>
    {
        string[] implicitUsings =
        [
            "System", "System.Collections.Generic", "System.IO", "System.Linq", "System.Net.Http", "System.Threading",
            "System.Threading.Tasks",
        ];
        var project = XDocument.Parse(Read("Vantrel.Content.csproj"));
        var projectUsings = project.Descendants("Using").Select(item =>
            ((string?)item.Attribute("Static") == "true" ? "static " : "") + item.Attribute("Include")!.Value);
        return string.Concat(implicitUsings.Concat(projectUsings).Select(name => $"global using {name};\n"));
    });

    /// <summary>A file as the test was built with it, its lines ended in whatever way it was checked out.</summary>
    private static string Read(string resource)
    {
        using var reader = new StreamReader(Here.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }

    /// <summary>A fence of backticks or tildes, in a list item too, closed by a line of the same.</summary>
    [GeneratedRegex(
        @"^[ \t]*(?<fence>`{3,}|~{3,})[ \t]*(?<language>[^\s`]*)[^\n]*\n(?<code>.*?)^[ \t]*\k<fence>[ \t]*$",
        RegexOptions.Multiline | RegexOptions.Singleline)]
    private static partial Regex FencedBlock();

    [GeneratedRegex(@"^[ \t]*(`{3,}|~{3,})", RegexOptions.Multiline)]
    private static partial Regex Fence();

    [GeneratedRegex(@"^[ \t]*\n {4}\S", RegexOptions.Multiline)]
    private static partial Regex IndentedBlock();
}
