using System.Reflection;
using Quorvane.Game.Tests;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework($"Quorvane.Game.Tests.{nameof(SharedQueueFramework)}", "Quorvane.Game.Tests")]

namespace Quorvane.Game.Tests;

/// <summary>
/// Lets several processes share these tests, as each can play only one game at a time. Every process goes through
/// all of them and runs those that it is the first to claim, so a test is passed over only if another has it.
/// </summary>
public sealed class SharedQueueFramework(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    /// <summary>Where the processes leave a file for each test taken. Unset, this process runs them all.</summary>
    private static readonly string? _claims = Environment.GetEnvironmentVariable("QUORVANE_TEST_CLAIMS");

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        _claims is null
            ? base.CreateExecutor(assemblyName)
            : new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private static bool Claim(ITestCase test)
    {
        var claim = Path.Combine(_claims!, test.UniqueID);
        try
        {
            new FileStream(claim, FileMode.CreateNew).Dispose();
            return true;
        }
        catch (IOException) when (File.Exists(claim))
        {
            return false;
        }
    }

    private sealed class Executor(AssemblyName name, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(name, sources, diagnostics)
    {
        protected override async void RunTestCases(
            IEnumerable<IXunitTestCase> testCases,
            IMessageSink executionMessageSink,
            ITestFrameworkExecutionOptions executionOptions)
        {
            using var runner =
                new Runner(TestAssembly, testCases, DiagnosticMessageSink, executionMessageSink, executionOptions);
            await runner.RunAsync();
        }
    }

    private sealed class Runner(
        ITestAssembly assembly,
        IEnumerable<IXunitTestCase> tests,
        IMessageSink diagnostics,
        IMessageSink results,
        ITestFrameworkExecutionOptions options)
        : XunitTestAssemblyRunner(assembly, tests, diagnostics, results, options)
    {
        protected override async Task<RunSummary> RunTestCollectionAsync(
            IMessageBus messageBus,
            ITestCollection testCollection,
            IEnumerable<IXunitTestCase> testCases,
            CancellationTokenSource cancellationTokenSource)
        {
            var summary = new RunSummary();
            foreach (var test in testCases.Where(Claim))
            {
                summary.Aggregate(
                    await base.RunTestCollectionAsync(messageBus, testCollection, [test], cancellationTokenSource));
            }

            return summary;
        }
    }
}
