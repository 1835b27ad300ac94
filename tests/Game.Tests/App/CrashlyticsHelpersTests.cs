/*
 * Checks how errors are logged and reported, using a recorder in place of the cloud's crash
 * service. The helper keeps its state in static members, so it is reset before and after each
 * test. Until the cloud counts as initialized only log lines are written; after that the report
 * also reaches the recorder.
 */
using System.Runtime.CompilerServices;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Game.App;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Tests.App;

public sealed class CrashlyticsHelpersTests : EngineTestBase
{
    private readonly RecordingCrashReports reports = new();

    public CrashlyticsHelpersTests()
    {
        CrashlyticsHelpers.Reset();
        CrashlyticsHelpers.Service = reports;
    }

    public override void Dispose()
    {
        // The static helper would otherwise carry this recorder and the cloud switch into later
        // tests.
        CrashlyticsHelpers.Reset();
        base.Dispose();
    }

    [Fact]
    public void BeforeTheCloudIsUpOnlyTheTwoLogLinesAreWritten()
    {
        CrashlyticsHelpers.LogAsException("tower bar button missing");

        Assert.Empty(reports.Exceptions);
        LogEntry[] errors = Debug.Recent.Where(e => e.Type == LogType.Error).ToArray();
        Assert.Equal(2, errors.Length);
        Assert.Equal("tower bar button missing", errors[0].Message);
        // The second line carries the stack, recognised by this method's own name.
        Assert.Contains(nameof(BeforeTheCloudIsUpOnlyTheTwoLogLinesAreWritten), errors[1].Message);
    }

    [Fact]
    [MethodImpl(MethodImplOptions.NoInlining)]
    public void TheReportCarriesTheStackOfTheCallerAndTheRunningLog()
    {
        CrashlyticsHelpers.IsCloudInitialized = static () => true;
        CrashlyticsHelpers.LogMessage("opened the forge");

        CrashlyticsHelpers.LogCrashlyticsException("research lookup failed");

        Exception report = Assert.Single(reports.Exceptions);
        Assert.IsType<ExceptionWithStackTrace>(report);
        Assert.StartsWith("research lookup failed", report.Message);
        Assert.Contains("opened the forge", report.Message);
        Assert.Contains(nameof(TheReportCarriesTheStackOfTheCallerAndTheRunningLog), report.StackTrace);
        // The helper's own frame is left out, so the stack begins with the code that reported the
        // problem.
        Assert.DoesNotContain(nameof(CrashlyticsHelpers.LogCrashlyticsException), report.StackTrace);
        // The running log goes into the report's message and is emptied by it, so the next report
        // starts afresh.
        Assert.Empty(CrashlyticsHelpers.RunningLog);
    }

    private sealed class RecordingCrashReports : ICloudCrashReports
    {
        public List<Exception> Exceptions { get; } = new();

        public Task RecordNonFatal(string message) => Task.CompletedTask;

        public Task RecordException(Exception exception)
        {
            Exceptions.Add(exception);
            return Task.CompletedTask;
        }

        public void SetUserId(string? userId)
        {
        }
    }
}
