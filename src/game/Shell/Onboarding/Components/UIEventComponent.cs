using Ventra.UI;

namespace Norvik.Onboarding;

/// <summary>Reports one kind of event of the pointer relay on its object.</summary>
public class UIEventComponent : TaskComponentBase
{
    public PointerEventKind eventType;

    private PointerRelay? eventTrigger;

    protected override void OnCreate()
    {
        eventTrigger = Get<PointerRelay>();
        eventTrigger?.AddEvent(eventType, _ => TaskEvents.RaiseUIEvent(id));
    }
}
