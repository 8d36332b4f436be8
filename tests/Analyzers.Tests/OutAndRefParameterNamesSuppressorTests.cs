/*
 * Checks which naming reports the suppressor silences, by compiling small probe sources in memory.
 * Each test hands a source to Analyse, which runs the suppressor beside MissingPrefixReporter, a
 * small analyzer that plays the part of the naming rule or of an unrelated one. The diagnostics
 * come back with the suppressed ones included, so a test can require exactly one report and then
 * read its IsSuppressed flag.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Hatchmerge.Analyzers.Tests;

public class OutAndRefParameterNamesSuppressorTests
{
    // Each case is one parameter list of a method; the stand-in naming rule reports every parameter and
    // every field whose name lacks i_, as the game's rule does.
    [Theory]
    [InlineData("out int o_Count", true)]
    [InlineData("ref float io_Time", true)]
    [InlineData("ref readonly int io_Value", true)]
    [InlineData("out int count", false)]
    [InlineData("out int o_count", false)]
    [InlineData("out int o_", false)]
    [InlineData("out int io_Count", false)]
    [InlineData("ref int o_Count", false)]
    [InlineData("ref int time", false)]
    [InlineData("int o_Count", false)]
    [InlineData("in int io_Count", false)]
    [InlineData("int io_Count", false)]
    public void A_reported_parameter_passes_only_with_the_prefix_of_its_kind(string parameters, bool suppressed)
    {
        // An out parameter has to be assigned before the method returns, or the probe would not
        // compile, so the body is filled from the parameter list.
        ImmutableArray<Diagnostic> reports = Analyse($"class C {{ void M({parameters}) {{ {Assignments(parameters)} }} }}");

        Diagnostic report = Assert.Single(reports);
        Assert.Equal(suppressed, report.IsSuppressed);
    }

    [Fact]
    public void A_field_with_an_out_prefix_is_still_reported()
    {
        ImmutableArray<Diagnostic> reports = Analyse("class C { int o_Count; int M() => o_Count; }");

        Assert.False(Assert.Single(reports).IsSuppressed);
    }

    [Fact]
    public void Another_rule_on_a_well_named_out_parameter_is_left_alone()
    {
        // The parameter is the same as in the first suppressed case; only the reported id differs,
        // which shows that the suppression depends on the id and not just on the name.
        ImmutableArray<Diagnostic> reports = Analyse("class C { void M(out int o_Count) { o_Count = 0; } }", "XX0001");

        Assert.False(Assert.Single(reports).IsSuppressed);
    }

    /// <summary>
    /// The last word of the list is the parameter's name: "out int o_Count" gives "o_Count = 0;".
    /// Other kinds need no assignment and get an empty body. This works for a single parameter
    /// only.
    /// </summary>
    private static string Assignments(string parameters) =>
        parameters.StartsWith("out ", StringComparison.Ordinal) ? parameters.Split(' ')[^1] + " = 0;" : "";

    private static ImmutableArray<Diagnostic> Analyse(string source, string reportedId = "IDE1006")
    {
        CSharpCompilation compilation = CSharpCompilation.Create(
            "Probe",
            [CSharpSyntaxTree.ParseText(source)],
            [MetadataReference.CreateFromFile(typeof(object).Assembly.Location)],
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));
        // A probe with a compile error stops here, so a typing mistake in a test source is not
        // mistaken for a result of the suppressor.
        Assert.Empty(compilation.GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error));
        var analyzers = ImmutableArray.Create<DiagnosticAnalyzer>(new MissingPrefixReporter(reportedId == "IDE1006" ? MissingPrefixReporter.NamingRule : MissingPrefixReporter.OtherRule), new OutAndRefParameterNamesSuppressor());
        // Suppressed diagnostics are normally left out of the result; without
        // reportSuppressedDiagnostics the cases expecting suppression would find no report at all.
        var options = new CompilationWithAnalyzersOptions(
            new AnalyzerOptions([]), onAnalyzerException: null, concurrentAnalysis: false, logAnalyzerExecutionTime: false, reportSuppressedDiagnostics: true);
        return compilation.WithAnalyzers(analyzers, options).GetAnalyzerDiagnosticsAsync().GetAwaiter().GetResult();
    }

    /// <summary>Reports every parameter and field not named i_…, as the naming rule or as another rule.</summary>
    private sealed class MissingPrefixReporter(DiagnosticDescriptor descriptor) : DiagnosticAnalyzer
    {
        public static readonly DiagnosticDescriptor NamingRule = new("IDE1006", "Naming", "Missing prefix: 'i_'", "Style", DiagnosticSeverity.Warning, isEnabledByDefault: true);
        public static readonly DiagnosticDescriptor OtherRule = new("XX0001", "Other", "Another rule", "Style", DiagnosticSeverity.Warning, isEnabledByDefault: true);

        private readonly DiagnosticDescriptor m_Descriptor = descriptor;

        public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [m_Descriptor];

        public override void Initialize(AnalysisContext context)
        {
            context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
            context.EnableConcurrentExecution();
            // Locals are variable declarators just as fields are, so a probe that declares a local
            // without i_ would yield a second report and fail Assert.Single.
            context.RegisterSyntaxNodeAction(Report, SyntaxKind.Parameter, SyntaxKind.VariableDeclarator);
        }

        private void Report(SyntaxNodeAnalysisContext context)
        {
            SyntaxToken identifier = context.Node switch
            {
                ParameterSyntax p => p.Identifier,
                VariableDeclaratorSyntax v => v.Identifier,
                _ => default,
            };
            if (!identifier.ValueText.StartsWith("i_", StringComparison.Ordinal))
                context.ReportDiagnostic(Diagnostic.Create(m_Descriptor, identifier.GetLocation()));
        }
    }
}
