namespace Standfast.Engine.Physics;

/// <summary>A component that is told when a collider on its node begins to touch something that it meets.</summary>
public interface IContactEnter
{
    void OnContactEnter(Collider other);
}

/// <summary>A component that is told, on every later step, that a contact goes on.</summary>
public interface IContactStay
{
    void OnContactStay(Collider other);
}

/// <summary>A component that is told when two colliders have moved apart.</summary>
public interface IContactExit
{
    void OnContactExit(Collider other);
}
