/*
 * Tests the analyzer that makes screens take their colours and text sizes from the theme. Each
 * case is a few statements that Screen wraps in a small class and Analyse compiles against the
 * real engine, before running the analyzer on the result. Refused cases must give exactly one
 * diagnostic with the expected id, and passed cases none. A last test takes the engine away to see
 * that the analyzer reports the loss of its types.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;
using Skarnvel.Conventions;

namespace Skarnvel.Tests.Conventions;

/// <summary>The screens' rules run over small screens of their own, as the build runs them over the game's.</summary>
public sealed class ThemedScreensTests
{
    private const string Colour = ThemedScreensAnalyzer.RawColourId, Size = ThemedScreensAnalyzer.RawFontSizeId;

    /// <summary>
    /// Each snippet breaks one rule once, in a different form. The size may be set by plain or
    /// compound assignment, by increment, inside a tuple however nested, or in an object
    /// initializer, and a colour tag counts in capitals too.
    /// </summary>
    public static TheoryData<string, string> Refused => new()
    {
        { "label.Color = new Color(1, 0, 0);", Colour },
        { "label.Color = Color.Hex(0xFF0000);", Colour },
        { "label.Color = Color.FromHsv(0, 1, 1);", Colour },
        { "if (Color.TryParse(\"#FF0000\", out var parsed)) { label.Color = parsed; }", Colour },
        { "label.Color = theme with { A = 0.5f };", Colour },
        { "label.Text = \"<color=#FF0000>Require</color>\";", Colour },
        { "label.Text = $\"<COLOR=red>{text}</color>\";", Colour },
        { "var made = new Label(label.Font, 20);", Size },
        { "label.FontSize = 20;", Size },
        { "label.FontSize *= 2;", Size },
        { "label.FontSize++;", Size },
        { "(text, label.FontSize) = (\"\", 20);", Size },
        { "(text, (label.FontSize, _)) = (\"\", (20, 0));", Size },
        { "_ = new Holder { Label = { FontSize = 20 } };", Size },
    };

    /// <summary>
    /// The near misses of the refused forms: named colours, blends of theme colours, text without a
    /// colour tag, reading a size without setting it, and a with expression on a type that is not a
    /// colour.
    /// </summary>
    public static TheoryData<string> Passed =>
    [
        "label.Color = Color.White; other.Color = theme;",
        "label.Color = Color.Lerp(theme, Color.Black, 0.5f) * theme;",
        "label.Color = theme.WithAlpha(0.5f);",
        "label.Text = $\"Require {text}\"; label.Wraps = true;",
        "float size = label.FontSize; (text, size) = (\"\", label.FontSize + 1);",
        "var point = new Vector2(1, 2) with { X = 3 };",
    ];

    [Theory]
    [MemberData(nameof(Refused))]
    public void AScreenThatMakesItsOwnColourOrTextSizeIsRefused(string body, string rule)
    {
        var refusals = Analyse(Screen(body), References());

        Assert.Equal(rule, Assert.Single(refusals).Id);
    }

    [Theory]
    [MemberData(nameof(Passed))]
    public void AScreenThatTakesThemFromTheThemePasses(string body) =>
        Assert.Empty(Analyse(Screen(body), References()));

    // Were the colour or the label renamed or moved, the rules would find nothing to watch and pass every screen.
    [Fact]
    public void TheRulesFailLoudlyWhenTheTypesThatTheyWatchAreGone()
    {
        // Display holds the path of the referenced file, so this drops the engine's assembly and
        // with it the watched types.
        var withoutEngine = References().Where(reference => !reference.Display!.Contains("Skarnvel.Engine"));

        // The source has to compile without the engine, so it is a bare class and not one made by
        // Screen.
        var refusal = Assert.Single(Analyse("static class Screen { }", withoutEngine));

        Assert.Equal(ThemedScreensAnalyzer.LostTypeId, refusal.Id);
        // Analyse raises only the colour and size rules, so this one has to be an error by its own
        // default.
        Assert.Equal(DiagnosticSeverity.Error, refusal.Severity);
        Assert.Contains(ThemedScreensAnalyzer.ColorType, refusal.GetMessage());
    }

    /// <summary>
    /// Holder's label has no setter, which still allows the nested initializer among the refused
    /// cases, since that sets a property on the existing label. The parameters of Draw are the
    /// names that the snippets may use.
    /// </summary>
    private static string Screen(string body) => $$"""
        using System.Numerics;
        using Skarnvel.Engine.Graphics;
        using Skarnvel.Engine.UI;

        sealed class Holder
        {
            public Label Label { get; } = null!;
        }

        static class Screen
        {
            static void Draw(Label label, Label other, Color theme, string text)
            {
                {{body}}
            }
        }
        """;

    private static ImmutableArray<Diagnostic> Analyse(string source, IEnumerable<MetadataReference> references)
    {
        // Both rules are raised to errors here, so the tests do not depend on the severity that
        // the analyzer gives them by default.
        var on = new Dictionary<string, ReportDiagnostic>
        {
            [Colour] = ReportDiagnostic.Error,
            [Size] = ReportDiagnostic.Error,
        };
        var compilation = CSharpCompilation.Create(
            "Screens",
            [CSharpSyntaxTree.ParseText(source)],
            references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, specificDiagnosticOptions: on));
        // A snippet with a mistake of its own might escape the rules and look like a pass, so it
        // has to compile first.
        Assert.Empty(compilation.GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error));

        return compilation.WithAnalyzers([new ThemedScreensAnalyzer()]).GetAnalyzerDiagnosticsAsync().Result;
    }

    /// <summary>
    /// Keeps the platform's assemblies from the host's list and adds the engine's once, found
    /// through Color. As that is a reference of its own, the test for lost types can filter it out
    /// and still compile.
    /// </summary>
    private static IEnumerable<MetadataReference> References()
    {
        string trusted = (string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!;
        return trusted.Split(Path.PathSeparator)
            .Where(path => Path.GetFileName(path).StartsWith("System.", StringComparison.Ordinal)
                || Path.GetFileName(path) is "netstandard.dll" or "mscorlib.dll")
            .Append(typeof(Color).Assembly.Location)
            .Select(path => MetadataReference.CreateFromFile(path));
    }
}
