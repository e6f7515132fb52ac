/*
 * Feeds wrongly declared network members to NetworkGenerator and expects one error that names the
 * problem. Each case is a member pasted into a small source text, which is compiled in memory and
 * run through the generator.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Nimbora.Generators.Tests;

public class MisuseTests
{
    /// <summary>
    /// The runtime lists the assemblies this test process may load; the sample is compiled against
    /// them, without the generator's own.
    /// </summary>
    private static readonly MetadataReference[] References =
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path => !path.EndsWith("Nimbora.Generators.dll"))
            .Select(path => MetadataReference.CreateFromFile(path)),
    ];

    [Theory]
    [InlineData("[Replicated(Bit = 1)] public int a { get; set; }", "must be partial")]
    [InlineData("[Replicated(Bit = 1)] public partial int a { get; }", "a getter and a setter")]
    [InlineData("[Replicated(Bit = 64)] public partial int a { get; set; }", "from 0 to 63")]
    [InlineData("[Replicated(Bit = 0)] public partial int a { get; set; }", "the same Bit as 'inherited'")]
    [InlineData("[Replicated(Bit = 1, Hook = nameof(Run))] public partial int a { get; set; }", "needs a Hook 'Run'")]
    [InlineData("[Command(Body = nameof(Run))] public static partial void Cmd(int n);", "an instance member")]
    [InlineData("[Command(Body = nameof(Run))] public partial int Cmd(int n);", "must return nothing")]
    [InlineData("[Command(Body = nameof(Run))] public partial void Cmd(long n);", "the same arguments")]
    [InlineData("[Command(Body = nameof(Cmd))] public partial void Cmd(int n);", "needs another method")]
    [InlineData("[TargetCall(Body = nameof(Run), Channel = 4)] public partial void Tell(int n);", "from 0 to 3")]
    [InlineData("[ObserversCall(Body = nameof(Run))] public partial void Rpc(int n); void Rpc() { }", "overloaded")]
    public void A_wrong_declaration_is_a_compile_error(string member, string problem)
    {
        // Base holds bit 0 so that a derived member can clash with it, and Run(int) is the body or
        // hook the cases name, so a mismatch comes from the member alone.
        var source = $$"""
            using Nimbora.Network;
            namespace Sample;
            partial class Base : NetworkComponent { [Replicated(Bit = 0)] public partial int inherited { get; set; } }
            partial class Derived : Base { void Run(int n) { } {{member}} }
            """;
        var compilation = CSharpCompilation.Create("Sample", [CSharpSyntaxTree.ParseText(source)], References);

        var result = CSharpGeneratorDriver.Create(new NetworkGenerator()).RunGenerators(compilation).GetRunResult();

        // The run result holds the generator's diagnostics, not the compiler's, so exactly one
        // means that the valid surroundings raised none.
        var error = Assert.Single(result.Diagnostics);
        Assert.Equal(DiagnosticSeverity.Error, error.Severity);
        Assert.Contains(problem, error.GetMessage());
    }
}
