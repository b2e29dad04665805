/*
 * Passes load, play and release calls to an advert service and reports its events through the
 * callbacks given to Init. Init must come first, as it obtains the service and schedules the first
 * load. Load, Play and Destroy go through Ask, which yields null before Init, after Destroy or
 * where the platform has no service.
 */
namespace Brindlewark.Rules.Online;

/// <summary>Wraps the rewarded-video service. Where that was never set up, every operation does nothing.</summary>
public sealed class RewardAdMng
{
    private const float FirstLoadDelay = 5;

    private IAdvertService? service;

    private RewardAdMng()
    {
    }

    public enum ErrorCode
    {
        NO_AD,
        NO_NETWORK,
        INVALID_APP_ID,
        API_REQUEST_FAILURE,
        NO_SUPPORT_API_VERSION,
        PLAYER_ITEM_LOAD_FAILURE,
        PLAYER_ITEM_PLAY_FAILURE,
        OTHER_ERROR,
        FETCH_ERROR_CODE_OUTOFSTOCK,
        FETCH_ERROR_CODE_NOADNETWORK,
        FETCH_ERROR_CODE_ALREADY_LOADING,
        CRITICAL_ERROR,
    }

    public static RewardAdMng Ins => GameRun.Single(() => new RewardAdMng());

    public bool CanPlayMovie => service is { IsPrepared: true };

    /// <summary>
    /// Also true before Init and after Destroy, and each such read writes a log line.
    /// </summary>
    public bool FaildInitialize
    {
        get
        {
            if (service is null)
            {
                GameRun.Log("The advert service is not set up.");
            }

            return service is null;
        }
    }

    /// <summary>
    /// Codes 0 to 7 are cast by position in the enum, so its first eight members must keep their
    /// order: 2 gives INVALID_APP_ID. Code 8 gives CRITICAL_ERROR, not the ninth member.
    /// </summary>
    public static ErrorCode GetErrorCode(int code) => code switch
    {
        >= 0 and <= (int)ErrorCode.OTHER_ERROR => (ErrorCode)code,
        203 => ErrorCode.FETCH_ERROR_CODE_OUTOFSTOCK,
        400 => ErrorCode.FETCH_ERROR_CODE_NOADNETWORK,
        999 => ErrorCode.FETCH_ERROR_CODE_ALREADY_LOADING,
        _ => ErrorCode.CRITICAL_ERROR,
    };

    public void Init(
        Action<string, string> successAc, Action<string, string> faildAc, Action<string, string> closeAc, Action<ErrorCode> loadErrorAc)
    {
        service = GameRun.Port<IAdvertService>();
        if (service is null)
        {
            return;
        }

        service.FinishedPlaying += successAc;
        service.FailedPlaying += faildAc;
        service.Closed += closeAc;
        service.PrepareSucceeded += appId => GameRun.Log($"An advert is ready for {appId}.");
        service.PrepareFailed += (_, number) =>
        {
            GameRun.Log($"No advert was loaded: {GetErrorCode(number)}");
            loadErrorAc(GetErrorCode(number));
        };
        // If Destroy runs before this delayed load, Ask returns null and nothing is loaded.
        InvokeCtrl.Ins.Do(Load, FirstLoadDelay);
    }

    public void Load() => Ask(nameof(Load))?.Load();

    public void Play() => Ask(nameof(Play))?.Play();

    public void Destroy()
    {
        Ask(nameof(Destroy))?.Release();
        service = null;
    }

    /// <summary>
    /// The operation is logged even when there is no service to carry it out.
    /// </summary>
    private IAdvertService? Ask(string operation)
    {
        GameRun.Log($"Advert: {operation}");
        return FaildInitialize ? null : service;
    }
}
