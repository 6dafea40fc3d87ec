/*
 * Forwards the pick-up's Uninteract signal to TaskEvents.
 */
using Norvik.Items.Loot;

namespace Norvik.Onboarding;

/// <summary>Reports that the pick-up on its object has been taken.</summary>
public class ObjectCollectComponent : TaskComponentBase
{
    private CollectableObject? _collectableObject;

    protected override void OnCreate()
    {
        _collectableObject = Get<CollectableObject>();
        if (_collectableObject is null)
        {
            Log.Error("Должен быть компонент CollectableObject с id");
            return;
        }

        // An id already set on the pick-up is kept, so the two may differ; the report carries this
        // component's.
        if (_collectableObject.id.IsNullOrEmpty())
            _collectableObject.id = id;

        // The id is read when the signal fires, so one generated in the first frame is reported
        // too.
        connections += _collectableObject.Uninteract.Subscribe(() => TaskEvents.CollectObjectEvent(id));
    }
}
