/*
 * Tests the lists of banned calls that keep game code off the wall clock. One test resolves each
 * listed id against the real assemblies. The others put a line of code into a small class, compile
 * it and run the banned-call analyzer over it with the clock list, expecting exactly one refusal
 * or none. The lists and the analyzer's assemblies are read from the Conventions folder beside the
 * test binaries, so they have to be copied there.
 */
using System.Collections.Immutable;
using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Text;

namespace Skarnvel.Tests.Conventions;

public sealed class BannedSymbolsTests
{
    /// <summary>
    /// The id under which the analyzer reports a use of a banned symbol.
    /// </summary>
    private const string Banned = "RS0030";

    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Conventions");

    // Every way that game code could come to wait on, or be woken by, the wall clock, once each.
    public static TheoryData<string> ClockProbes =>
    [
        "_ = DateTime.Now;",
        "_ = DateTimeOffset.UtcNow;",
        "_ = TimeProvider.System;",
        "_ = Environment.TickCount64;",
        "_ = Stopwatch.StartNew();",
        "_ = Random.Shared;",
        "Thread.Sleep(10);",
        "_ = new Timer(_ => { }, null, 0, 10);",
        "_ = new System.Timers.Timer(10);",
        "_ = new PeriodicTimer(TimeSpan.FromSeconds(1));",
        "await Task.Delay(10);",
        "await Task.Delay(TimeSpan.FromSeconds(1), token);",
        "_ = new CancellationTokenSource(10);",
        "_ = new CancellationTokenSource(TimeSpan.FromSeconds(1));",
        "source.CancelAfter(10);",
        "source.CancelAfter(TimeSpan.FromSeconds(1));",
        "SpinWait.SpinUntil(() => task.IsCompleted);",
        "SpinWait.SpinUntil(() => task.IsCompleted, 10);",
        "handle.WaitOne(10);",
        "handle.WaitOne(TimeSpan.FromSeconds(1), false);",
        "WaitHandle.WaitAny([handle], 10);",
        "WaitHandle.WaitAll([handle], TimeSpan.FromSeconds(1));",
        "signal.Wait(10);",
        "signal.Wait(TimeSpan.FromSeconds(1), token);",
        "gate.Wait(10);",
        "await gate.WaitAsync(TimeSpan.FromSeconds(1));",
        "Monitor.Wait(gauge, 10);",
        "Monitor.TryEnter(gauge, TimeSpan.FromSeconds(1));",
        "task.Wait(10);",
        "await task.WaitAsync(TimeSpan.FromSeconds(1));",
        "thread.Join(10);",
    ];

    // The build passes over a line that names nothing, so a misspelt or moved call would be banned nowhere.
    [Fact]
    public void EveryBannedCallNamesOneThatExists()
    {
        // No source is needed: the compilation serves only to look symbols up in its references.
        var compilation = CSharpCompilation.Create("Banned", references: References());

        // What stands before the first semicolon is a documentation id, such as
        // M:System.Threading.Thread.Sleep(System.Int32), and the rest is a message. Blank lines
        // and comments are skipped, and an id that resolves to no symbol is kept as unknown.
        string[] unknown =
        [
            .. Directory.EnumerateFiles(Folder, "BannedSymbols.*.txt")
                .SelectMany(File.ReadLines)
                .Select(line => line.Split(';')[0].Trim())
                .Where(id => id.Length > 0 && !id.StartsWith("//", StringComparison.Ordinal))
                .Where(id => DocumentationCommentId.GetFirstSymbolForDeclarationId(id, compilation) is null),
        ];

        Assert.Empty(unknown);
    }

    [Theory]
    [MemberData(nameof(ClockProbes))]
    public void GameCodeThatTakesTimeFromTheWallClockIsRefusedOnce(string body)
    {
        // Single fails on none, which means a gap in the list, and also on two, which means that
        // one call is caught by overlapping entries.
        var refusal = Assert.Single(AnalyseWithTheClockRules(body));

        Assert.Equal(Banned, refusal.Id);
    }

    // Waiting for work of our own to finish is no clock, and a loader may do it off the main thread.
    [Fact]
    public void WaitsWithoutATimePass() => Assert.Empty(AnalyseWithTheClockRules("""
        handle.WaitOne();
        signal.Wait(token);
        gate.Wait();
        task.Wait();
        thread.Join();
        Monitor.Enter(gauge);
        Monitor.Exit(gauge);
        source.Cancel();
        using var own = new CancellationTokenSource();
        await Task.Yield();
        await Task.Run(() => { }, token);
        """));

    /// <summary>
    /// Compiles the body inside a class that supplies the names it uses, then returns what the
    /// analyzer reports. Compiler diagnostics are not among the results.
    /// </summary>
    private static ImmutableArray<Diagnostic> AnalyseWithTheClockRules(string body)
    {
        // With two dollar signs single braces are plain text and only the doubled ones are filled
        // in. A probe can use the parameters of Run, so one that needs another kind of object
        // needs another parameter.
        string source = $$"""
            using System;
            using System.Diagnostics;
            using System.Threading;
            using System.Threading.Tasks;

            static class Probe
            {
                static async Task Run(
                    WaitHandle handle, ManualResetEventSlim signal, SemaphoreSlim gate, object gauge, Task task,
                    Thread thread, CancellationTokenSource source, CancellationToken token)
                {
                    {{body}}
                    await Task.CompletedTask;
                }
            }
            """;
        var compilation = CSharpCompilation.Create(
            "Probe",
            [CSharpSyntaxTree.ParseText(source)],
            References(),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));
        // A call that does not compile may bind to no symbol and so go unreported, which would let
        // a test that expects no refusals pass for the wrong reason.
        Assert.Empty(compilation.GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error));

        string clocks = Path.Combine(Folder, "BannedSymbols.Clocks.txt");
        // The analyzer takes its bans from additional files, which it picks out by name, so the
        // list is passed in under its real path.
        var options = new AnalyzerOptions([new BanList(clocks, File.ReadAllText(clocks))]);
        // Blocks until the analysis is done, which lets the callers be plain synchronous tests.
        return compilation.WithAnalyzers(BannedCallRule(), options).GetAnalyzerDiagnosticsAsync().Result;
    }

    /// <summary>The rule that the build runs, taken from the same package.</summary>
    private static ImmutableArray<DiagnosticAnalyzer> BannedCallRule()
    {
        string folder = Path.Combine(Folder, "Analyzers");
        // Loaded first, so that the C# analyzers' types can resolve against it when they are
        // listed below.
        Assembly.LoadFrom(Path.Combine(folder, "Microsoft.CodeAnalysis.BannedApiAnalyzers.dll"));
        var csharp = Assembly.LoadFrom(Path.Combine(folder, "Microsoft.CodeAnalysis.CSharp.BannedApiAnalyzers.dll"));
        // Picks the analyzers by base type rather than by name. Each must have a constructor
        // without parameters for CreateInstance to work.
        return
        [
            .. csharp.GetTypes()
                .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(DiagnosticAnalyzer)))
                .Select(type => (DiagnosticAnalyzer)Activator.CreateInstance(type)!),
        ];
    }

    private static IEnumerable<MetadataReference> References()
    {
        // The .NET host fills this entry with the paths of the assemblies it can load, joined by
        // the platform's path separator. The probes thus compile against the very runtime that
        // runs the tests.
        string trusted = (string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!;
        return trusted.Split(Path.PathSeparator).Select(path => MetadataReference.CreateFromFile(path));
    }

    /// <summary>
    /// Hands the analyzer a list already read into memory. Inside this class Path means the
    /// property, not System.IO.Path.
    /// </summary>
    private sealed class BanList(string path, string text) : AdditionalText
    {
        public override string Path => path;

        public override SourceText GetText(CancellationToken cancellationToken = default) => SourceText.From(text);
    }
}
