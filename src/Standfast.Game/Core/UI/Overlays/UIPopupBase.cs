namespace Standfast.UI.Core;

/// <summary>A dialog over the dimmer, which closes on a press outside it unless its template says otherwise.</summary>
public abstract class UIPopupBase<T> : UIWindowBase<T>, IUpdatable
    where T : AbstractUISetup
{
    [Designer] private RectNode? _targetTransform;
    [Designer] private bool _disableCloseMissclick;

    public virtual void Update()
    {
        if (!_disableCloseMissclick)
        {
            UIHelper.UpdateHidingByAnyClick(this, _targetTransform ?? RectNode);
        }
    }
}
