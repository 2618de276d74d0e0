/*
 * Reports error SCF001 for an async function that returns void, be it a method, a lambda or a
 * local function. Initialize registers one callback for each of these kinds, and they all hand the
 * function's symbol to Check, which decides.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Scuffle.Analyzers;

/// <summary>The one ban that BannedSymbols.txt cannot express. It also catches an async lambda passed as an action.</summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class AsyncVoidAnalyzer : DiagnosticAnalyzer
{
    private static readonly DiagnosticDescriptor rule = new(
        "SCF001",
        "No async void",
        "Nothing can observe 'async void': return a Task, and start it with Element.Run or Forget",
        "Reliability",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => ImmutableArray.Create(rule);

    public override void Initialize(AnalysisContext context)
    {
        // Callbacks may then run in parallel, so Check must keep no state of its own.
        context.EnableConcurrentExecution();
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        // The symbol action sees declared methods but not lambdas or local functions, which is why
        // those two are caught as operations below.
        context.RegisterSymbolAction(found => Check(found.Symbol, found.ReportDiagnostic), SymbolKind.Method);
        context.RegisterOperationAction(
            found => Check(((IAnonymousFunctionOperation)found.Operation).Symbol, found.ReportDiagnostic),
            OperationKind.AnonymousFunction);
        context.RegisterOperationAction(
            found => Check(((ILocalFunctionOperation)found.Operation).Symbol, found.ReportDiagnostic),
            OperationKind.LocalFunction);
    }

    private static void Check(ISymbol symbol, Action<Diagnostic> report)
    {
        // A lambda's return type comes from its target: passed as an Action it returns void and is
        // reported, as a Func<Task> it is not.
        if (symbol is IMethodSymbol { IsAsync: true, ReturnsVoid: true })
            report(Diagnostic.Create(rule, symbol.Locations[0]));
    }
}
