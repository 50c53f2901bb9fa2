/*
 * Checks how a game process starts, completes, runs its follow-ups and is tracked by
 * GameProcessProvider. Processes made by the container's factory or by CreateProcess come
 * initialised and listed, while those made with new are initialised by the test itself. A
 * TestProcess works until Release is called, or ends at once when FinishAtOnce is set, and notes
 * its start and end in Log. Chains of follow-ups move on as host.Step advances frames.
 */
namespace Padlocks.Game.Tests;

public class GameProcessTests
{
    private static IObjectResolver Build()
    {
        var builder = new ContainerBuilder();
        // The factory and the test must reach the same provider, or the look-ups would miss the
        // processes the factory made.
        builder.Register<GameProcessProvider>(Lifetime.Singleton).AsSelf();
        builder.RegisterGameProcessFactory<TestArgs, TestProcess>(Lifetime.Scoped);
        return builder.Build();
    }

    [Fact]
    public void A_created_process_is_injected_initialised_and_registered_but_not_started()
    {
        using var host = new HeadlessHost();
        using var container = Build();
        var provider = container.Resolve<GameProcessProvider>();

        var process = container.Resolve<Func<TestArgs, TestProcess>>()(new TestArgs("a"));

        Assert.True(process.Initialized);
        Assert.Equal("a", process.Args!.Name);
        Assert.Same(container, process.Resolver);
        Assert.Same(process, provider.GetProcess<TestProcess>());
        // An empty log means the work has not begun: creating a process does not execute it.
        Assert.Empty(process.Log);
        Assert.Equal("TestProcess", process.Id);
    }

    [Fact]
    public void A_process_without_follow_ups_completes_with_its_work_and_leaves_the_registry()
    {
        using var host = new HeadlessHost();
        using var container = Build();
        var provider = container.Resolve<GameProcessProvider>();
        var process = provider.CreateProcess<TestArgs, TestProcess>(new TestArgs("a"));
        var completed = new List<IGameProcess>();
        // The handler is added before the start, so it is in place when Release completes the
        // process.
        process.OnComplete(completed.Add);

        process.Execute(CancellationToken.None);
        Assert.False(process.IsCompleted);
        // Completion happens inside this call, so the checks below need no host.Step.
        process.Release();

        Assert.True(process.IsCompleted);
        Assert.Equal([process], completed);
        Assert.False(provider.IsAnyProcess);
        // Leaving the registry cancels the process's token, even after ordinary completion.
        Assert.True(process.cancellationToken.IsCancellationRequested);
    }

    [Fact]
    public void Follow_ups_run_one_after_another_and_one_that_finishes_at_once_is_not_waited_for()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        // The four processes share one list, so it shows their order relative to one another.
        var main = new TestProcess { Log = log, FinishAtOnce = true };
        var first = new TestProcess { Log = log };
        var quick = new TestProcess { Log = log, FinishAtOnce = true };
        var last = new TestProcess { Log = log };
        foreach (var (process, name) in new[] { (main, "main"), (first, "first"), (quick, "quick"), (last, "last") })
        {
            process.Initialize(new TestArgs(name));
        }

        main.AppendProcess(first).AppendProcess(quick).AppendProcess(last);
        main.Execute(CancellationToken.None);
        host.Step();
        // The main work ended at once and the chain has started its first follow-up, which now
        // waits for Release.
        Assert.Equal(["start main", "end main", "start first"], log);

        first.Release();
        host.Step();
        // A single frame covers the end of first, the whole of quick and the start of last,
        // because quick finishes at once and costs no frame of its own.
        Assert.Equal(["start main", "end main", "start first", "end first", "start quick", "end quick", "start last"], log);
        // The main process counts as completed after its last follow-up, although its own work
        // ended at the start.
        Assert.False(main.IsCompleted);

        last.Release();
        host.Step();
        Assert.True(main.IsCompleted);
    }

    [Fact]
    public void A_registered_process_that_completes_in_a_later_frame_reports_its_run_as_completed()
    {
        using var host = new HeadlessHost();
        using var container = Build();
        var provider = container.Resolve<GameProcessProvider>();
        var process = provider.CreateProcess<TestArgs, TestProcess>(new TestArgs("a"));

        var run = process.ExecuteAsync(CancellationToken.None);
        host.Step();
        process.Release();
        host.Step();

        // Completion also cancels the process's token through the registry, yet the run must end
        // as successful and not as cancelled.
        Assert.True(run.IsCompletedSuccessfully);
        Assert.False(provider.IsAnyProcess);
        Assert.True(process.cancellationToken.IsCancellationRequested);
    }

    [Fact]
    public void A_follow_up_appended_while_the_chain_runs_runs_last_and_the_process_leaves_the_registry()
    {
        using var host = new HeadlessHost();
        using var container = Build();
        var provider = container.Resolve<GameProcessProvider>();
        var log = new List<string>();
        var main = provider.CreateProcess<TestArgs, TestProcess>(new TestArgs("main"));
        // The provider made this process, so its log is replaced before the start to share one
        // list with the follow-ups.
        main.Log = log;
        main.FinishAtOnce = true;
        var first = new TestProcess { Log = log };
        first.Initialize(new TestArgs("first"));
        var late = new TestProcess { Log = log, FinishAtOnce = true };
        late.Initialize(new TestArgs("late"));
        main.AppendProcess(first);

        var run = main.ExecuteAsync(CancellationToken.None);
        host.Step();
        // The chain is still waiting on first here. The late process runs all the same, so the
        // chain looks for further follow-ups after each one instead of fixing the list at its
        // start.
        main.AppendProcess(late);
        first.Release();
        host.Step(2);

        Assert.Equal(["start main", "end main", "start first", "end first", "start late", "end late"], log);
        Assert.True(run.IsCompletedSuccessfully);
        Assert.False(provider.IsAnyProcess);
    }

    [Fact]
    public void Cancelling_stops_the_wait_but_work_that_goes_on_still_completes()
    {
        using var host = new HeadlessHost();
        var process = new TestProcess();
        process.Initialize(new TestArgs("a"));
        var completions = 0;
        process.OnComplete(_ => completions++);
        var run = process.ExecuteAsync(CancellationToken.None);

        // The awaited run is cancelled within this call, without a frame step, while the work
        // itself goes on waiting for Release.
        process.Cancel();
        Assert.True(run.IsCanceled);
        process.Release();

        Assert.True(process.IsCompleted);
        // The handler is called once, by the work finishing; the cancellation does not call it.
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Arguments_of_another_type_become_none()
    {
        var process = new TestProcess();

        // BaseProcessArgs is not a TestArgs, so Args ends up null, but initialisation still goes
        // through.
        process.Initialize(new BaseProcessArgs());

        Assert.Null(process.Args);
        Assert.True(process.Initialized);
    }

    [Fact]
    public void Look_ups_and_removals_match_the_exact_class_only()
    {
        using var host = new HeadlessHost();
        using var container = Build();
        var provider = container.Resolve<GameProcessProvider>();
        // Build registers a factory for TestProcess alone, and CreateProcess manages without one
        // for this class.
        var derived = provider.CreateProcess<TestArgs, DerivedTestProcess>(new TestArgs("d"));

        // A DerivedTestProcess is also a TestProcess, so a match by inheritance would remove it
        // here and cancel its token.
        provider.RemoveProcess<TestProcess>();
        provider.RemoveProcesses<TestProcess>();

        Assert.Null(provider.GetProcess<TestProcess>());
        Assert.Empty(provider.GetProcesses<TestProcess>());
        Assert.Same(derived, provider.GetProcess<DerivedTestProcess>());
        Assert.False(derived.cancellationToken.IsCancellationRequested);
    }

    [Fact]
    public void Removing_cancels_and_unlists_the_first_or_every_process_of_a_class()
    {
        using var host = new HeadlessHost();
        using var container = Build();
        var provider = container.Resolve<GameProcessProvider>();
        var processes = Enumerable.Range(0, 3).Select(i => provider.CreateProcess<TestArgs, TestProcess>(new TestArgs("p" + i))).ToList();
        var other = provider.CreateProcess<TestArgs, DerivedTestProcess>(new TestArgs("d"));

        // The singular form takes the first match in order of creation: p0 goes, while p1 and p2
        // stay listed in order.
        provider.RemoveProcess<TestProcess>();
        Assert.Equal(processes.Skip(1), provider.GetProcesses<TestProcess>());
        Assert.True(processes[0].cancellationToken.IsCancellationRequested);

        provider.RemoveProcesses<TestProcess>();
        Assert.Empty(provider.GetProcesses<TestProcess>());
        // The process of the derived class is still listed, so the provider is not empty yet.
        Assert.True(provider.IsAnyProcess);

        // Disposing needs no class: it cancels and unlists what is left, here the derived process.
        provider.Dispose();
        Assert.False(provider.IsAnyProcess);
        Assert.True(other.cancellationToken.IsCancellationRequested);
    }
}
