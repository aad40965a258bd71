using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Skarnvel.Tests.Game.Architecture;

/// <summary>
/// Which of the game's folders each source file reaches into, read from the compiler's own binding rather than from
/// names, because the game's types keep namespaces that say nothing of their folders.
/// </summary>
internal static class FolderReferences
{
    public sealed record Reference(string FromFile, string FromFolder, string ToFolder, string Symbol, int Line);

    private static readonly Lazy<IReadOnlyList<Reference>> All = new(() => ReadSources(
        Directory.EnumerateFiles(GameRoot, "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .Select(path => (path, File.ReadAllText(path)))));

    public static string GameRoot => Path.Combine(RepositoryRoot, "src", "Skarnvel.Game");

    public static IReadOnlyList<Reference> Read() => All.Value;

    /// <summary>The references of sources that stand in for the game's, each at a path inside its folders.</summary>
    public static IReadOnlyList<Reference> Of(IReadOnlyDictionary<string, string> sources) =>
        ReadSources(sources.Select(source => (Path.Combine(GameRoot, source.Key), source.Value)));

    private static string RepositoryRoot
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, "Skarnvel.slnx")))
                {
                    return folder.FullName;
                }
            }

            throw new InvalidOperationException("The tests run outside the repository.");
        }
    }

    /// <summary>
    /// The folder of the order that holds a file: the longest one that it lies in, or "" for a file at the top.
    /// </summary>
    public static string FolderOf(string path)
    {
        string relative = Path.GetRelativePath(GameRoot, path).Replace(Path.DirectorySeparatorChar, '/');
        string? listed = FolderOrder.Steps.SelectMany(step => step)
            .Where(folder => folder.Length > 0 && relative.StartsWith(folder + "/", StringComparison.Ordinal))
            .MaxBy(folder => folder.Length);
        int slash = relative.IndexOf('/');
        return listed ?? (slash < 0 ? "" : relative[..slash]);
    }

    private static IReadOnlyList<Reference> ReadSources(IEnumerable<(string Path, string Text)> sources)
    {
        var options = new CSharpParseOptions(LanguageVersion.Preview);
        var trees = sources
            .Select(source => CSharpSyntaxTree.ParseText(source.Text, options, source.Path))
            .Append(CSharpSyntaxTree.ParseText(GlobalUsings(), options, "GlobalUsings.cs"))
            .ToList();
        var compilation = CSharpCompilation.Create(
            "Skarnvel.Game",
            trees,
            References(),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));

        // A name that does not bind is a reference that goes unseen, so sources that do not compile are refused
        // rather than read as if they kept the order.
        // The regex generator that writes the other half of a partial member does not run here, and its missing
        // half hides no reference.
        string[] generatedHalves = ["CS8795", "CS9248"];
        var errors = compilation.GetDiagnostics()
            .Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error && !generatedHalves.Contains(diagnostic.Id))
            .ToList();
        if (errors.Count > 0)
        {
            throw new InvalidOperationException(
                $"The sources read for the folder order do not compile ({errors.Count} errors), so references could go unseen:\n"
                + string.Join("\n", errors.Take(5)));
        }

        var found = new List<Reference>();
        foreach (var tree in trees.Where(tree => tree.FilePath.StartsWith(GameRoot, StringComparison.Ordinal)))
        {
            var model = compilation.GetSemanticModel(tree);
            string from = FolderOf(tree.FilePath);
            var seen = new HashSet<(string, string)>();
            foreach (var name in tree.GetRoot().DescendantNodes().OfType<SimpleNameSyntax>())
            {
                if (SymbolOf(model, name) is not { } symbol)
                {
                    continue;
                }

                // Keyed by the whole member: two types' members of one name are two references.
                string described = Describe(symbol);
                foreach (string to in FoldersOf(symbol).Where(to => to != from))
                {
                    if (seen.Add((to, described)))
                    {
                        int line = name.GetLocation().GetLineSpan().StartLinePosition.Line + 1;
                        found.Add(new(Path.GetRelativePath(GameRoot, tree.FilePath), from, to, described, line));
                    }
                }
            }
        }

        return found;
    }

    private static ISymbol? SymbolOf(SemanticModel model, SimpleNameSyntax name)
    {
        var info = model.GetSymbolInfo(name);
        var symbol = info.Symbol ?? info.CandidateSymbols.FirstOrDefault();
        return symbol switch
        {
            IMethodSymbol { ReducedFrom: { } extension } => extension.OriginalDefinition,
            null or INamespaceSymbol => null,
            _ => symbol.OriginalDefinition,
        };
    }

    /// <summary>
    /// Where a symbol is written. A member lives where it is declared; a type split over folders counts as being in
    /// each, so that a reference to it is judged by the nearest part.
    /// </summary>
    private static IEnumerable<string> FoldersOf(ISymbol symbol)
    {
        var locations = symbol is INamedTypeSymbol type ? type.Locations : symbol.Locations;
        var folders = locations
            .Where(location => location.IsInSource && location.SourceTree!.FilePath.StartsWith(GameRoot, StringComparison.Ordinal))
            .Select(location => FolderOf(location.SourceTree!.FilePath))
            .Distinct()
            .ToList();
        return folders.Count > 1 ? [folders.MinBy(FolderOrder.Rank)!] : folders;
    }

    private static string Describe(ISymbol symbol) => symbol is INamedTypeSymbol
        ? symbol.Name
        : $"{symbol.ContainingType?.Name}.{symbol.Name}";

    private static ImmutableArray<MetadataReference> References()
    {
        string trusted = (string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!;
        var paths = trusted.Split(Path.PathSeparator)
            .Concat(Directory.EnumerateFiles(AppContext.BaseDirectory, "Skarnvel.*.dll"))
            .Where(path => !Path.GetFileName(path).StartsWith("Skarnvel.Game", StringComparison.Ordinal))
            .Distinct();
        return [.. paths.Select(path => (MetadataReference)MetadataReference.CreateFromFile(path))];
    }

    /// <summary>The usings that the build adds to every file of the game.</summary>
    private static string GlobalUsings()
    {
        string[] implicitUsings =
            ["System", "System.Collections.Generic", "System.IO", "System.Linq", "System.Net.Http", "System.Threading", "System.Threading.Tasks"];
        var fromProjects = new[] { "Directory.Build.props", Path.Combine("src", "Skarnvel.Game", "Skarnvel.Game.csproj") }
            .Select(file => File.ReadAllText(Path.Combine(RepositoryRoot, file)))
            .SelectMany(text => System.Text.RegularExpressions.Regex.Matches(text, "<Using Include=\"([^\"]+)\"").Select(match => match.Groups[1].Value));
        return string.Concat(implicitUsings.Concat(fromProjects).Select(name => $"global using global::{name};\n"));
    }
}
