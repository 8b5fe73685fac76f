/*
 * Makes xunit run each marked method, or each row of its data, in a child process. Both attributes
 * name GameTestDiscoverer, which turns a method into GameTestCase objects holding a row number and
 * a label. A running case starts the child through Isolation, waits for it to end and puts the
 * result messages on the bus itself. The child reads the data rows again and picks one by number,
 * so a method's rows must come in the same order each time.
 */
using System.Diagnostics;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tarrowin.Tests;

/// <summary>A test that runs in a process of its own, with a fresh engine. An exception logged meanwhile fails it.</summary>
[XunitTestCaseDiscoverer("Tarrowin.Tests.GameTestDiscoverer", "Tarrowin.Tests")]
public sealed class GameFactAttribute : FactAttribute;

/// <summary>A table of <see cref="GameFactAttribute"/> tests: each row gets its own process.</summary>
[XunitTestCaseDiscoverer("Tarrowin.Tests.GameTestDiscoverer", "Tarrowin.Tests")]
public sealed class GameTheoryAttribute : TheoryAttribute;

public sealed class GameTestDiscoverer(IMessageSink diagnostics) : IXunitTestCaseDiscoverer
{
    public IEnumerable<IXunitTestCase> Discover(ITestFrameworkDiscoveryOptions options, ITestMethod test, IAttributeInfo attribute)
    {
        var rows = Isolation.RowsOf(test.Method.ToRuntimeMethod());
        // Row -1 tells the child that there is no data row, since real rows count from 0.
        return rows.Length == 0
            ? [new GameTestCase(diagnostics, test, row: -1, label: "")]
            : rows.Select((values, row) => new GameTestCase(diagnostics, test, row, $"({string.Join(", ", values)})"));
    }
}

public sealed class GameTestCase : XunitTestCase
{
    private int _row;
    private string _label = "";

    [Obsolete("For xunit's deserialiser only.")]
    public GameTestCase() { }

    public GameTestCase(IMessageSink diagnostics, ITestMethod test, int row, string label)
        : base(diagnostics, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, test) => (_row, _label) = (row, label);

    public override async Task<RunSummary> RunAsync(
        IMessageSink diagnostics, IMessageBus bus, object[] constructorArguments, ExceptionAggregator errors,
            CancellationTokenSource stop)
    {
        var test = new XunitTest(this, DisplayName);
        bus.QueueMessage(new TestCaseStarting(this));
        bus.QueueMessage(new TestStarting(test));

        var watch = Stopwatch.StartNew();
        string output = "";
        // Finish throws when the child exits with a code other than 0, and the recorded exception
        // becomes the test's failure. Finish also blocks until the child ends, so LongRunning
        // keeps that wait off the pool's worker threads.
        var failure = await Record.ExceptionAsync(() => Task.Factory.StartNew(
            () => output = Isolation.Finish(Isolation.Start(Method.ToRuntimeMethod(), _row, [])), TaskCreationOptions.LongRunning));
        var summary = new RunSummary { Total = 1, Failed = failure is null ? 0 : 1, Time = (decimal)watch.Elapsed.TotalSeconds };

        bus.QueueMessage(
            failure is null ? new TestPassed(test, summary.Time, output) : new TestFailed(test, summary.Time, output, failure));
        bus.QueueMessage(new TestFinished(test, summary.Time, output));
        bus.QueueMessage(new TestCaseFinished(this, summary.Time, summary.Total, summary.Failed, summary.Skipped));
        return summary;
    }

    public override void Serialize(IXunitSerializationInfo data)
    {
        base.Serialize(data);
        data.AddValue("row", _row);
        data.AddValue("label", _label);
    }

    public override void Deserialize(IXunitSerializationInfo data)
    {
        base.Deserialize(data);
        (_row, _label) = (data.GetValue<int>("row"), data.GetValue<string>("label"));
    }

    protected override string GetDisplayName(IAttributeInfo attribute, string displayName) => displayName + _label;

    /// <summary>
    /// The base constructor gets no test arguments, so without the row number the rows of one
    /// method would share an ID.
    /// </summary>
    protected override string GetUniqueID() => $"{base.GetUniqueID()}-{_row}";
}
