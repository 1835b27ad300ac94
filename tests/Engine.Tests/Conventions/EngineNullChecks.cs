/*
 * Parses the given sources with Roslyn into one compilation, walks every syntax node and reports
 * null tests whose operand is an engine object. These operators compare the bare reference and do
 * not call an overloaded ==, so a destroyed object would pass as not null. Find picks the operand
 * by syntax first, then asks the semantic model for its type, which needs the assemblies from
 * References to resolve. Nothing is emitted or run.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Revoduvev.Engine.Core;

namespace Revoduvev.Engine.Tests.Conventions;

/// <summary>
/// Finds null tests that skip the engine's "destroyed equals null" rule: <c>is null</c>,
/// <c>is not null</c>, <c>?.</c>, <c>??</c> and <c>??=</c> on values whose type is an engine object.
/// </summary>
public static class EngineNullChecks
{
    public static IReadOnlyList<string> Find(IEnumerable<(string path, string text)> sources)
    {
        var trees = sources.Select(s => CSharpSyntaxTree.ParseText(s.text, new CSharpParseOptions(LanguageVersion.Preview), s.path)).ToList();
        // All files share one compilation, so a type declared in one resolves in another. A
        // library needs no entry point.
        var compilation = CSharpCompilation.Create("Check", trees, References(), new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        // Resolved from the references, so the engine assembly has to be among them.
        INamedTypeSymbol engineObject = compilation.GetTypeByMetadataName(typeof(EngineObject).FullName!)!;
        var findings = new List<string>();
        foreach (SyntaxTree tree in trees)
        {
            SemanticModel model = compilation.GetSemanticModel(tree);
            foreach (SyntaxNode node in tree.GetRoot().DescendantNodes())
            {
                ExpressionSyntax? operand = node switch
                {
                    IsPatternExpressionSyntax p when IsNullPattern(p.Pattern) => p.Expression,
                    ConditionalAccessExpressionSyntax c => c.Expression,
                    BinaryExpressionSyntax b when b.IsKind(SyntaxKind.CoalesceExpression) => b.Left,
                    AssignmentExpressionSyntax a when a.IsKind(SyntaxKind.CoalesceAssignmentExpression) => a.Left,
                    _ => null,
                };
                // An ordinary == is a binary expression too, but not a coalesce one, so it ends up
                // here.
                if (operand == null)
                {
                    continue;
                }
                // This is the static type; an operand without one gives null, which DerivesFrom
                // answers with false.
                ITypeSymbol? type = model.GetTypeInfo(operand).Type;
                if (DerivesFrom(type, engineObject))
                {
                    FileLinePositionSpan where = node.GetLocation().GetLineSpan();
                    // Roslyn counts lines from 0, hence the + 1. Only the first line of the
                    // expression is quoted, so a finding stays on one line.
                    findings.Add($"{where.Path}:{where.StartLinePosition.Line + 1}: '{node.ToString().Split('\n')[0].Trim()}' bypasses the destroyed-object check; use == null or EngineObject.IsAlive");
                }
            }
        }
        return findings;
    }

    /// <summary>
    /// Recursion through the unary pattern makes "not null" count like "null". Other patterns, such
    /// as a type test, give false.
    /// </summary>
    private static bool IsNullPattern(PatternSyntax pattern) => pattern switch
    {
        ConstantPatternSyntax c => c.Expression.IsKind(SyntaxKind.NullLiteralExpression),
        UnaryPatternSyntax u => IsNullPattern(u.Pattern),
        _ => false,
    };

    /// <summary>
    /// Starts at the type itself, so a value declared as EngineObject matches as well as its
    /// subclasses; the walk ends after object, whose base is null.
    /// </summary>
    private static bool DerivesFrom(ITypeSymbol? type, INamedTypeSymbol baseType)
    {
        for (ITypeSymbol? t = type; t != null; t = t.BaseType)
        {
            if (SymbolEqualityComparer.Default.Equals(t.OriginalDefinition, baseType))
            {
                return true;
            }
        }
        return false;
    }

    private static IEnumerable<MetadataReference> References()
    {
        // The runtime host supplies this list of assembly paths, joined by the platform's path
        // separator.
        string trusted = (string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!;
        var paths = trusted.Split(Path.PathSeparator).ToHashSet(StringComparer.Ordinal);
        foreach (string dll in Directory.EnumerateFiles(AppContext.BaseDirectory, "Revoduvev.*.dll"))
        {
            // The set drops an engine assembly that the host's list already names by the same
            // path.
            paths.Add(dll);
        }
        return paths.Where(File.Exists).Select(p => MetadataReference.CreateFromFile(p));
    }
}
