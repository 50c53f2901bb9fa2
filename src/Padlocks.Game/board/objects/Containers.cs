namespace Padlocks.Game;

/// <summary>
/// The scene references that managers, states and jobs share: the pool parents, the camera rig,
/// the audio sources, the slot cameras and the effect templates. Only the rig changes during play.
/// </summary>
public sealed class Containers : Component
{
    public GameObject CellItemPoolContainer = null!;

    public GameObject SlotItemPoolContainer = null!;

    public GameObject GoalItemPoolContainer = null!;

    /// <summary>The rig made by the latest <see cref="CreateCameraPivotObj"/>.</summary>
    public CameraPivotObj? CameraPivotObj;

    public CameraPivotObj CameraPivotObjPrefab = null!;

    /// <summary>Plays every one-shot sound cue.</summary>
    public AudioSource AudioSource = null!;

    /// <summary>The low-time ticking; it sounds while its object is active.</summary>
    public AudioSource TimeAudioSource = null!;

    public LockImageObject LockImageObjectPrefab = null!;

    /// <summary>One camera per slot, by slot index, each drawing into its slot's render texture.</summary>
    public List<Camera> Cameras = [];

    /// <summary>The key-open sources, each with its own clip.</summary>
    public List<AudioSource> AudioSources = [];

    public ParticleBurst CellBlastParticleSystem = null!;

    public ParticleBurst CloseCellParticleSystem = null!;

    public ParticleBurst MasterKeyParticleSystem = null!;

    public Camera Camera => Rig.Camera;

    public GameObject CameraPivot => Rig.GameObject;

    public MultiUpdate MultiUpdate => Rig.MultiUpdate;

    public PitchYaw PitchYaw => Rig.PitchYaw;

    public PitchYawAutoRotate PitchYawAutoRotate => Rig.PitchYawAutoRotate;

    public PinchCamera PinchCamera => Rig.PinchCamera;

    private CameraPivotObj Rig => CameraPivotObj.IsAlive()
        ? CameraPivotObj!
        : throw new InvalidOperationException("There is no camera rig yet: CreateCameraPivotObj makes one when a level is created.");

    /// <summary>Replaces the rig by a fresh copy of its template; the old one goes at the end of the frame.</summary>
    public void CreateCameraPivotObj()
    {
        if (CameraPivotObj.IsAlive())
        {
            GameObject.Destroy(CameraPivotObj!.GameObject);
        }

        CameraPivotObj = GameObject.Instantiate(CameraPivotObjPrefab);
    }
}
