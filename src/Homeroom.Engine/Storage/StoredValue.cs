namespace Homeroom.Engine.Storage;

/// <summary>One stored value: a key holds either an integer or a string, never both.</summary>
internal readonly record struct StoredValue(int Int, string? Text)
{
    public bool IsString => Text is not null;

    public static StoredValue Of(int value) => new(value, null);

    public static StoredValue Of(string value) => new(0, value);
}
