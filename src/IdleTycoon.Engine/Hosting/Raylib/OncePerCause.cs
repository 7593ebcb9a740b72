namespace IdleTycoon.Engine;

/// <summary>
/// Lets a failure that repeats every frame reach the log once per cause: each distinct reason is
/// written the first time it occurs, and again only after a success has cleared the slate.
/// </summary>
internal sealed class OncePerCause
{
    private readonly HashSet<string> _seen = new(StringComparer.Ordinal);

    public void Failed(string line, Action<string> log)
    {
        lock (_seen)
        {
            if (!_seen.Add(line))
            {
                return;
            }
        }

        log(line);
    }

    public void Succeeded()
    {
        lock (_seen)
        {
            _seen.Clear();
        }
    }
}
