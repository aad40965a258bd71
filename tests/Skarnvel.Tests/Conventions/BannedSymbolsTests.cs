using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Skarnvel.Tests.Conventions;

public sealed class BannedSymbolsTests
{
    // The build passes over a line that names nothing, so a misspelt or moved call would be banned nowhere.
    [Fact]
    public void EveryBannedCallNamesOneThatExists()
    {
        string trusted = (string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!;
        var compilation = CSharpCompilation.Create(
            "Banned",
            references: trusted.Split(Path.PathSeparator).Select(path => MetadataReference.CreateFromFile(path)));

        string[] unknown =
        [
            .. Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "Conventions"), "BannedSymbols.*.txt")
                .SelectMany(File.ReadLines)
                .Select(line => line.Split(';')[0].Trim())
                .Where(id => id.Length > 0 && !id.StartsWith("//", StringComparison.Ordinal))
                .Where(id => DocumentationCommentId.GetFirstSymbolForDeclarationId(id, compilation) is null),
        ];

        Assert.Empty(unknown);
    }
}
