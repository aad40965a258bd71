using System;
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
    public const string LostTypeId = "SKV0000";
    public const string RawColourId = "SKV0001";
    public const string RawFontSizeId = "SKV0002";

    public const string ColorType = "Skarnvel.Engine.Graphics.Color";
    public const string LabelType = "Skarnvel.Engine.UI.Label";

    private const string FontSize = "FontSize";
    private const string ColourTag = "<color";

    /// <summary>
    /// On whenever the analyser runs: were a watched type renamed or moved, the rules would pass everything unseen.
    /// </summary>
    private static readonly DiagnosticDescriptor LostType = new(
        LostTypeId,
        "The screens' rules watch a type that is gone",
        "The screens' rules watch '{0}', which this compilation lacks: point ThemedScreensAnalyzer at where it is now",
        "Conventions",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true,
        customTags: WellKnownDiagnosticTags.CompilationEnd);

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
        ImmutableArray.Create(LostType, RawColour, RawFontSize);

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            var color = start.Compilation.GetTypeByMetadataName(ColorType);
            var label = start.Compilation.GetTypeByMetadataName(LabelType);
            if (color is null || label is null || !label.GetMembers(FontSize).OfType<IPropertySymbol>().Any())
            {
                string lost = color is null ? ColorType : label is null ? LabelType : $"{LabelType}.{FontSize}";
                start.RegisterCompilationEndAction(end =>
                    end.ReportDiagnostic(Diagnostic.Create(LostType, Location.None, lost)));
                return;
            }

            start.RegisterOperationAction(
                operation => OnCreation(operation, color, label), OperationKind.ObjectCreation);
            start.RegisterOperationAction(operation => OnCall(operation, color), OperationKind.Invocation);
            start.RegisterOperationAction(operation => OnWith(operation, color), OperationKind.With);
            start.RegisterOperationAction(
                operation => OnPropertyReference(operation, label), OperationKind.PropertyReference);
            start.RegisterOperationAction(OnText, OperationKind.Literal, OperationKind.InterpolatedStringText);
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

    /// <summary>
    /// A colour made from numbers or words, by return or through an out parameter. One mixed from other colours, or
    /// a named one such as white for no tint, is the theme's too.
    /// </summary>
    private static void OnCall(OperationAnalysisContext context, INamedTypeSymbol color)
    {
        static bool IsColour(ITypeSymbol type, INamedTypeSymbol color) =>
            SymbolEqualityComparer.Default.Equals(type, color);

        var method = ((IInvocationOperation)context.Operation).TargetMethod;
        if (!method.IsStatic || !SymbolEqualityComparer.Default.Equals(method.ContainingType, color))
        {
            return;
        }

        var inputs = method.Parameters.Where(parameter => parameter.RefKind != RefKind.Out).ToList();
        bool makesColour = IsColour(method.ReturnType, color)
            || method.Parameters.Any(parameter => parameter.RefKind == RefKind.Out && IsColour(parameter.Type, color));
        if (makesColour && inputs.Count > 0 && !inputs.Any(parameter => IsColour(parameter.Type, color)))
        {
            Report(context, RawColour);
        }
    }

    /// <summary>A palette colour with a channel set by hand is a colour of the screen's own.</summary>
    private static void OnWith(OperationAnalysisContext context, INamedTypeSymbol color)
    {
        if (SymbolEqualityComparer.Default.Equals(((IWithOperation)context.Operation).Type, color))
        {
            Report(context, RawColour);
        }
    }

    /// <summary>
    /// A text size written anywhere: assigned, in an initialiser, stepped, or as one of a tuple's targets.
    /// </summary>
    private static void OnPropertyReference(OperationAnalysisContext context, INamedTypeSymbol label)
    {
        var reference = (IPropertyReferenceOperation)context.Operation;
        if (reference.Property.Name != FontSize || !IsOrDerivesFrom(reference.Property.ContainingType, label))
        {
            return;
        }

        IOperation written = reference;
        while (written.Parent is ITupleOperation tuple)
        {
            written = tuple;
        }

        bool isWritten = written.Parent switch
        {
            IAssignmentOperation assignment => assignment.Target == written,
            IIncrementOrDecrementOperation => true,
            _ => false,
        };
        if (isWritten)
        {
            Report(context, RawFontSize);
        }
    }

    /// <summary>A colour tag in a text names its colour in the text, where the theme cannot reach it.</summary>
    private static void OnText(OperationAnalysisContext context)
    {
        string? text = context.Operation switch
        {
            IInterpolatedStringTextOperation part => part.Text.ConstantValue.Value as string,
            ILiteralOperation literal when literal.Parent is not IInterpolatedStringTextOperation =>
                literal.ConstantValue.Value as string,
            _ => null,
        };
        if (text is not null && text.IndexOf(ColourTag, StringComparison.OrdinalIgnoreCase) >= 0)
        {
            Report(context, RawColour);
        }
    }

    private static bool IsOrDerivesFrom(INamedTypeSymbol? type, INamedTypeSymbol ancestor)
    {
        for (; type is not null; type = type.BaseType)
        {
            if (SymbolEqualityComparer.Default.Equals(type, ancestor))
            {
                return true;
            }
        }

        return false;
    }

    private static void Report(OperationAnalysisContext context, DiagnosticDescriptor rule) =>
        context.ReportDiagnostic(
            Diagnostic.Create(rule, context.Operation.Syntax.GetLocation(), context.Operation.Syntax.ToString()));
}
