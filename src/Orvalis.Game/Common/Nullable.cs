using System.Diagnostics.CodeAnalysis;

namespace Velkaro;

/// <summary>Root of the plain data objects: each one converts to true when it exists.</summary>
public class Nullable
{
    public static implicit operator bool([NotNullWhen(true)] Nullable? value) => value is not null;
}
