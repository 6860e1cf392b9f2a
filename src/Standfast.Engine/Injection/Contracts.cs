namespace Standfast.Engine.Injection;

/// <summary>Declares one feature's services and signals.</summary>
public interface IInstaller
{
    void InstallBindings(Bindings bindings);
}

/// <summary>A single service that is told once when its container is complete.</summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>A single service that is called in every frame, in binding order.</summary>
public interface ITickable
{
    void Tick();
}

public interface IFactory<out T>
{
    T Create();
}

public interface IFactory<in TArg, out T>
{
    T Create(TArg arg);
}

public interface IFactory<in TArg1, in TArg2, out T>
{
    T Create(TArg1 arg1, TArg2 arg2);
}

public interface IFactory<in TArg1, in TArg2, in TArg3, out T>
{
    T Create(TArg1 arg1, TArg2 arg2, TArg3 arg3);
}
