namespace Skarnvel.Engine.UI;

/// <summary>
/// A control that holds a value. Setting it, from code too, raises <see cref="Changed"/> on a real change.
/// </summary>
public abstract class ValueControl<T>(T initial) : Control
{
    private T current = initial;

    public Signal<T> Changed { get; } = new();

    /// <summary>Makes the widget's pieces show a value. The theme supplies it.</summary>
    public Action<T>? Show
    {
        get;
        set
        {
            field = value;
            field?.Invoke(current);
        }
    }

    public T Value
    {
        get => current;
        set
        {
            var before = current;
            SetSilently(value);
            if (!EqualityComparer<T>.Default.Equals(before, current))
            {
                Changed.Raise(current);
            }
        }
    }

    public void SetSilently(T value)
    {
        current = Limit(value);
        Show?.Invoke(current);
    }

    private protected virtual T Limit(T value) => value;
}
