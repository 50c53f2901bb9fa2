namespace Padlocks.Game;

/// <summary>
/// The privacy-options button. There is no consent form to reopen, so a click only passes
/// through the button's states and ends with its cancellation source cancelled.
/// </summary>
public sealed class ZellPrivacyBtn : Component
{
    private Button? _btn;
    private CancellationTokenSource? _cts;

    internal CancellationTokenSource? CurrentCancellation => _cts;

    public GameTask OnClick(CancellationToken cancellation)
    {
        if (_btn is not null)
        {
            _btn.Interactable = false;
            GameObject.SetActive(true);
            _btn.Interactable = true;
        }

        _cts?.Cancel();
        return GameTask.CompletedTask;
    }

    protected override void Awake()
    {
        _btn = GetComponent<Button>();
        if (_btn is not null)
        {
            GameObject.SetActive(true);
            _btn.Interactable = true;
        }
    }

    protected override void OnEnable()
    {
        _cts?.Cancel();
        _btn?.OnClick.AddListener(Clicked);
    }

    protected override void OnDisable()
    {
        _cts?.Cancel();
        _btn?.OnClick.RemoveAllListeners();
    }

    protected override void OnDestroy()
    {
        _cts?.Dispose();
        _cts = null;
    }

    private void Clicked()
    {
        _cts?.Dispose();
        _cts = new CancellationTokenSource();
        OnClick(_cts.Token).SuppressCancellationThrow().Forget();
    }
}
