using Xunit.Sdk;

namespace Revoduvev.Reliability.Tests;

/// <summary>
/// Puts a suite's figures in the test run's own output (as a runner diagnostic line), so a
/// passing run shows them too, and in the test's output for the detailed logs.
/// </summary>
public sealed class Report(IMessageSink sink)
{
    public void Line(ITestOutputHelper output, string text)
    {
        output.WriteLine(text);
        sink.OnMessage(new DiagnosticMessage(text));
    }
}
