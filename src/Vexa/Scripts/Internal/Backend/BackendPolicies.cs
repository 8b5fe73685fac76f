using Grpc.Core;
using Polly;
using Polly.CircuitBreaker;
using Polly.Retry;
using Vexa.Components;

namespace Vexa.Internal.Backend;

/// <summary>How calls that must get through are repeated: without limit, behind a circuit breaker.</summary>
internal static class BackendPolicies
{
    public const int CircuitBreakerThreshold = 3;
    public const int RetryWaitTime = 3;
    public const int CircutBreakerTime = 5;

    private static readonly ResiliencePropertyKey<CancellationTokenSource> CancellationKey = new("CancellationTokenSource");

    public static ResiliencePipeline CreateCircuitBreaker(string tag)
    {
        // Polly breaks on a share of failures, not on a run of them. So only the failure that completes a run is
        // reported to it, and any share at all is enough.
        var failuresInARow = 0;
        var circuit = new CircuitBreakerStateProvider();

        bool OpensCircuit(Exception? failure)
        {
            if (failure is null)
            {
                Interlocked.Exchange(ref failuresInARow, 0);
                return false;
            }

            return Interlocked.Increment(ref failuresInARow) >= CircuitBreakerThreshold
                || circuit.CircuitState == CircuitState.HalfOpen;
        }

        return NewPipeline()
            .AddCircuitBreaker(new CircuitBreakerStrategyOptions
            {
                ShouldHandle = attempt => ValueTask.FromResult(OpensCircuit(attempt.Outcome.Exception)),
                StateProvider = circuit,
                FailureRatio = double.Epsilon,
                MinimumThroughput = CircuitBreakerThreshold,
                SamplingDuration = TimeSpan.FromDays(1),
                BreakDuration = TimeSpan.FromSeconds(CircutBreakerTime),
                OnClosed = _ => Warn("RPC: Closing the circuit", tag),
                OnHalfOpened = _ => Warn("RPC: Half-open: Next call decides if we continue", tag),
            })
            .Build();
    }

    /// <summary>Repeats a call until it is answered (true) or cancelled (false). It never throws.</summary>
    public static async Task<bool> RetryForever(
        Func<Task> call, ResiliencePipeline circuitBreaker, CancellationTokenSource cancellation, string tag)
    {
        var policy = NewPipeline()
            .AddRetry(new RetryStrategyOptions
            {
                ShouldHandle = attempt => ValueTask.FromResult(attempt.Outcome.Exception is not null),
                MaxRetryAttempts = int.MaxValue,
                BackoffType = DelayBackoffType.Constant,
                Delay = TimeSpan.FromSeconds(RetryWaitTime),
                OnRetry = retry => Warn(Describe(retry.Outcome.Exception, retry.AttemptNumber + 1L), tag),
            })
            .AddPipeline(circuitBreaker)
            .Build();

        var context = ResilienceContextPool.Shared.Get("RetryContext", cancellation.Token);
        context.Properties.Set(CancellationKey, cancellation);
        try
        {
            await policy.ExecuteAsync(_ => new ValueTask(call()), context).ConfigureAwait(false);
            return true;
        }
        catch (Exception)
        {
            // Only cancellation ends the retries; it comes with the last attempt's failure or with its own.
            return false;
        }
        finally
        {
            ResilienceContextPool.Shared.Return(context);
        }
    }

    private static ResiliencePipelineBuilder NewPipeline() => new() { TimeProvider = Clock.Calendar };

    private static string Describe(Exception? failure, long retry)
    {
        var start = $"[{Environment.CurrentManagedThreadId}] RPC: Exception: ";
        return failure is RpcException rpc
            ? $"{start}{rpc.StatusCode} - {rpc.Status.Detail} - {rpc.Message} - Retrying {retry}"
            : start + failure?.Message;
    }

    private static ValueTask Warn(string message, string tag)
    {
        Log.Warn(message, tag);
        return ValueTask.CompletedTask;
    }
}
