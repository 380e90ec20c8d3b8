namespace Engine.Physics;

// After each step, the running components on the nodes of two colliders that meet are told of the other.
// It is a trigger's meeting when either is a trigger, and a contact when both are solid. One of the two must have a Body.

public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}

/// <summary>Also told when either collider was switched off or destroyed.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}

public interface IContactEnter
{
    void OnContactEnter(Collider other);
}

public interface IContactStay
{
    void OnContactStay(Collider other);
}
