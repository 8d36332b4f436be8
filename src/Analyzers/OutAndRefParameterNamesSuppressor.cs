using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Hatchmerge.Analyzers;

/// <summary>
/// The game's parameters are i_Name, except that an out parameter is o_Name and a ref parameter io_Name.
/// The naming rules of .editorconfig cannot tell parameters apart by ref kind, so they ask every game
/// parameter for i_; this lets the naming-rule report (IDE1006) pass for an out or ref parameter that
/// carries the prefix of its kind followed by an upper-case letter, and for nothing else.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class OutAndRefParameterNamesSuppressor : DiagnosticSuppressor
{
    internal const string k_NamingRuleId = "IDE1006";

    public static readonly SuppressionDescriptor Rule = new(
        "HM1006",
        k_NamingRuleId,
        "An out parameter is named o_Name and a ref parameter io_Name");

    public override ImmutableArray<SuppressionDescriptor> SupportedSuppressions { get; } = ImmutableArray.Create(Rule);

    public override void ReportSuppressions(SuppressionAnalysisContext context)
    {
        foreach (Diagnostic diagnostic in context.ReportedDiagnostics)
        {
            SyntaxTree? tree = diagnostic.Location.SourceTree;
            if (tree is null) continue;
            SyntaxNode node = tree.GetRoot(context.CancellationToken).FindNode(diagnostic.Location.SourceSpan);
            if (node is ParameterSyntax parameter && IsNamedForItsKind(parameter))
                context.ReportSuppression(Suppression.Create(Rule, diagnostic));
        }
    }

    /// <summary>An out parameter named o_X or a ref parameter named io_X, X an upper-case letter.</summary>
    internal static bool IsNamedForItsKind(ParameterSyntax parameter)
    {
        string name = parameter.Identifier.ValueText;
        if (parameter.Modifiers.Any(SyntaxKind.OutKeyword)) return HasPrefix(name, "o_");
        if (parameter.Modifiers.Any(SyntaxKind.RefKeyword)) return HasPrefix(name, "io_");
        return false;
    }

    private static bool HasPrefix(string name, string prefix) =>
        name.Length > prefix.Length && name.StartsWith(prefix, StringComparison.Ordinal) && char.IsUpper(name[prefix.Length]);
}
