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
    public void Every_example_names_its_language_and_those_in_csharp_build(string readme)
    {
        var text = Read(readme);

        // An example indented instead of fenced would say nothing of its language, and so escape the build.
        Assert.DoesNotMatch(IndentedBlock(), FencedBlock().Replace(text, ""));
        foreach (var example in FencedBlock().Matches(text).Where(block => block.Groups["language"].Value == "csharp"))
        {
            Assert.Empty(Build(example.Groups["code"].Value));
        }
    }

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

    private static string Read(string resource)
    {
        using var reader = new StreamReader(Here.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }

    [GeneratedRegex(@"^```(?<language>\w*)\n(?<code>.*?)^```", RegexOptions.Multiline | RegexOptions.Singleline)]
    private static partial Regex FencedBlock();

    [GeneratedRegex(@"^[ \t]*\n {4}\S", RegexOptions.Multiline)]
    private static partial Regex IndentedBlock();
}
