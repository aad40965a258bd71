using System.Collections.Immutable;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Skarnvel.Conventions;

/// <summary>
/// Keeps a screen's colours and text sizes in the theme, so that every screen looks of one game. The rules are off
/// by default; .editorconfig switches them on for the folders of screens.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class ThemedScreensAnalyzer : DiagnosticAnalyzer
{
    public const string RawColourId = "SKV0001";
    public const string RawFontSizeId = "SKV0002";

    private const string ColorType = "Skarnvel.Engine.Graphics.Color";
    private const string LabelType = "Skarnvel.Engine.UI.Label";

    private static readonly DiagnosticDescriptor RawColour = new(
        RawColourId,
        "A screen takes its colours from the theme",
        "A screen takes its colours from Palette or the Kit, not '{0}'",
        "Conventions",
        DiagnosticSeverity.Error,
        isEnabledByDefault: false);

    private static readonly DiagnosticDescriptor RawFontSize = new(
        RawFontSizeId,
        "A screen takes its text sizes from the Kit",
        "A screen takes its text sizes from the Kit's labels, not '{0}'",
        "Conventions",
        DiagnosticSeverity.Error,
        isEnabledByDefault: false);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics { get; } =
        ImmutableArray.Create(RawColour, RawFontSize);

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            if (start.Compilation.GetTypeByMetadataName(ColorType) is not { } color
                || start.Compilation.GetTypeByMetadataName(LabelType) is not { } label)
            {
                return;
            }

            start.RegisterOperationAction(
                operation => OnCreation(operation, color, label), OperationKind.ObjectCreation);
            start.RegisterOperationAction(operation => OnCall(operation, color), OperationKind.Invocation);
            start.RegisterOperationAction(
                operation => OnPropertyReference(operation, label), OperationKind.PropertyReference);
        });
    }

    private static void OnCreation(OperationAnalysisContext context, INamedTypeSymbol color, INamedTypeSymbol label)
    {
        var type = ((IObjectCreationOperation)context.Operation).Type;
        if (SymbolEqualityComparer.Default.Equals(type, color))
        {
            Report(context, RawColour);
        }
        else if (SymbolEqualityComparer.Default.Equals(type, label))
        {
            Report(context, RawFontSize);
        }
    }

    /// <summary>A colour made from numbers; a named one, such as white for no tint, is the theme's too.</summary>
    private static void OnCall(OperationAnalysisContext context, INamedTypeSymbol color)
    {
        var method = ((IInvocationOperation)context.Operation).TargetMethod;
        if (method.IsStatic && SymbolEqualityComparer.Default.Equals(method.ContainingType, color)
            && SymbolEqualityComparer.Default.Equals(method.ReturnType, color) && method.Parameters.Length > 0
            && method.Parameters.All(parameter => parameter.Type.SpecialType != SpecialType.None))
        {
            Report(context, RawColour);
        }
    }

    private static void OnPropertyReference(OperationAnalysisContext context, INamedTypeSymbol label)
    {
        var reference = (IPropertyReferenceOperation)context.Operation;
        if (reference.Property.Name == "FontSize"
            && SymbolEqualityComparer.Default.Equals(reference.Property.ContainingType, label)
            && reference.Parent is IAssignmentOperation assignment && assignment.Target == reference)
        {
            Report(context, RawFontSize);
        }
    }

    private static void Report(OperationAnalysisContext context, DiagnosticDescriptor rule) =>
        context.ReportDiagnostic(
            Diagnostic.Create(rule, context.Operation.Syntax.GetLocation(), context.Operation.Syntax.ToString()));
}
