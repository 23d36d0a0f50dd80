using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using Engine.Resources;

namespace CoreScripts.EntitySystem;

public partial class EntityController
{
    /// <summary>Attaches the view part from the object template; a failure is logged and leaves the entity restored.</summary>
    public void AttachOwnView()
    {
        if (!HasOwnView || _viewPart is null)
        {
            return;
        }

        try
        {
            _viewPart.Prepare();
            _viewPart.AttachTo(this);
        }
        catch (Exception exception)
        {
            Log.Error(EntitySystemTexts.OwnViewAttachFailedMessage, GameObject.Name);
            Log.Exception(exception);
        }
    }

    public void DetachOwnView()
    {
        if (_viewPart is { IsDestroyed: false } viewPart)
        {
            viewPart.Detach();
            viewPart.Release();
        }

        _viewPart = null;
    }

    /// <summary>Borrows a view part from the pool when the entity has none of its own and wears none.</summary>
    public void AcquirePooledView()
    {
        if (HasOwnView || _viewPart is not null)
        {
            return;
        }

        _viewPart = Manager.ViewPool.Take(this);
    }

    public void ReleasePooledView()
    {
        if (HasOwnView || _viewPart is null)
        {
            return;
        }

        var viewPart = _viewPart;
        _viewPart = null;
        Manager.ViewPool.Return(this, viewPart);
    }

    private void ReleaseViewPart()
    {
        if (HasOwnView)
        {
            DetachOwnView();
        }
        else
        {
            ReleasePooledView();
        }
    }
}
