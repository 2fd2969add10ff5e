namespace Keldane;

/// <summary>A handle on one saved value. It keeps no copy: two handles on a key see each other's writes, but not each other's events.</summary>
public abstract class Storable<T>(string key, Func<string, T> read, Action<string, T> write) : Raisable<T>
{
    public string key { get; } = key;

    public T Get() => read(key);

    public T Set(T value)
    {
        write(key, value);
        Raise(value);
        return value;
    }

    public bool HasKeySet() => Storage.HasKey(key);
}

public sealed class StorableInt(string key) : Storable<int>(key, Storage.GetInt, Storage.SetInt)
{
    public int Mod(int delta) => Set(Amounts.Sum(Get(), delta));
}

public sealed class StorableBool(string key) : Storable<bool>(key, Storage.GetBool, Storage.SetBool);

public sealed class StorableString(string key) : Storable<string>(key, Storage.GetString, Storage.SetString);

/// <summary>Unlike the others it writes its default as it is made, when the key is absent.</summary>
public sealed class StorableFloat : Storable<float>
{
    public StorableFloat(string key, float defaultValue = 1) : base(key, Storage.GetFloat, Storage.SetFloat)
    {
        if (!HasKeySet()) Set(defaultValue);
    }
}
