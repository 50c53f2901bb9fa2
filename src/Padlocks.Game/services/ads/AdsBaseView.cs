namespace Padlocks.Game;

/// <summary>The base of one kind of ad view. With no ad network behind it every operation does nothing.</summary>
public abstract class AdsBaseView<T, TModel> : IDisposable
    where TModel : AdsItemModel
{
    public Action<AdsEvent, AdsEventStatus>? onResponseAdEvent;

    private bool _isLoaded;

    protected AdsBaseView(TModel adsItemModel) => AdsItemModel = adsItemModel;

    public T? AdsItem { get; set; }

    public TModel AdsItemModel { get; set; }

    public virtual bool IsLoaded
    {
        get => _isLoaded;
        set => _isLoaded = value;
    }

    public virtual void LoadAd()
    {
    }

    public virtual void RequestAd()
    {
    }

    public virtual void ShowAd()
    {
    }

    public virtual void HideAd()
    {
    }

    public virtual void DestroyAd()
    {
    }

    public virtual void AddListeners()
    {
    }

    public virtual void RemoveListeners()
    {
    }

    /// <summary>A view of a real network may release its advert here as well as in the dispose hook.</summary>
    public virtual void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
    }
}
