namespace Cogshift.Engine.Scenes;

// The moments of physics. They reach the entity of a collider and that of its body, disabled components included.
public abstract partial class Component
{
    internal void ReportTouch(in Contact contact, bool isTrigger, TouchPhase phase)
    {
        if (!created || destroyed)
        {
            return;
        }

        try
        {
            switch (isTrigger, phase)
            {
                case (true, TouchPhase.Begin):
                    OnTriggerBegin(contact.Other);
                    break;
                case (true, TouchPhase.Stay):
                    OnTriggerStay(contact.Other);
                    break;
                case (true, TouchPhase.End):
                    OnTriggerEnd(contact.Other);
                    break;
                case (false, TouchPhase.Begin):
                    OnContactBegin(contact);
                    break;
                case (false, TouchPhase.End):
                    OnContactEnd(contact);
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    protected virtual void OnContactBegin(Contact contact) { }

    /// <summary>Also in the step after either side has gone off.</summary>
    protected virtual void OnContactEnd(Contact contact) { }

    protected virtual void OnTriggerBegin(Collider other) { }

    /// <summary>In every physics step of an overlap.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>Also in the step after either side has gone off.</summary>
    protected virtual void OnTriggerEnd(Collider other) { }
}
