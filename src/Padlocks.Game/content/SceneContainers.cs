namespace Padlocks.Game;

/// <summary>
/// Builds the scene's holder: pool parents, the camera rig template, the audio sources, one camera
/// per slot drawing into that slot's texture, and the effect templates.
/// </summary>
public static class SceneContainers
{
    public const int KeyOpenVariants = 3;

    /// <summary>Where the slot cameras stand: far below the board, beyond the board camera's far clip.</summary>
    public static readonly Vector3 SlotStagePosition = new(0f, -500f, 0f);

    public const float SlotCameraSpacing = 10f;

    /// <param name="helper">The filled tuning asset; its slot textures pair up with the cameras by index.</param>
    /// <param name="screenParent">Where the slot and goal pools live: under the game-play canvas.</param>
    public static Containers Create(GameHelper helper, Transform? screenParent = null)
    {
        ArgumentNullException.ThrowIfNull(helper);
        var root = new GameObject("Containers");
        var containers = root.AddComponent<Containers>();
        containers.CellItemPoolContainer = new GameObject("Cell pool", root.Transform);
        containers.SlotItemPoolContainer = new GameObject("Slot pool", screenParent ?? root.Transform);
        containers.GoalItemPoolContainer = new GameObject("Goal pool", screenParent ?? root.Transform);
        containers.CameraPivotObjPrefab = CameraRigTemplate.Create(SceneLayers.Slots);
        containers.LockImageObjectPrefab = ScreenTemplates.LockImage();

        var sounds = new GameObject("Sounds", root.Transform);
        containers.AudioSource = sounds.AddComponent<AudioSource>();
        var ticking = new GameObject("Ticking", sounds.Transform);
        ticking.SetActive(false);
        containers.TimeAudioSource = ticking.AddComponent<AudioSource>();
        containers.TimeAudioSource.Clip = GameSounds.Ticking();
        containers.TimeAudioSource.Loop = true;
        containers.TimeAudioSource.PlayOnEnable = true;
        containers.TimeAudioSource.Volume = 0.6f;
        for (var i = 0; i < KeyOpenVariants; i++)
        {
            var source = new GameObject($"Key open {i + 1}", sounds.Transform).AddComponent<AudioSource>();
            source.Clip = GameSounds.KeyOpen(i);
            containers.AudioSources.Add(source);
        }

        var stage = new GameObject("Slot cameras", root.Transform);
        stage.Transform.Position = SlotStagePosition;
        for (var i = 0; i < helper.SlotRenderTextures.Count; i++)
        {
            containers.Cameras.Add(SlotCamera(stage.Transform, i, helper.SlotRenderTextures[i]));
        }

        containers.CellBlastParticleSystem = ParticleTemplates.CellBlast();
        containers.CloseCellParticleSystem = ParticleTemplates.CloseCell();
        containers.MasterKeyParticleSystem = ParticleTemplates.MasterKey();
        return containers;
    }

    /// <summary>A narrow camera that sees only the two units in front of it, where a parked padlock stands.</summary>
    private static Camera SlotCamera(Transform stage, int index, RenderTexture texture)
    {
        var camera = new GameObject($"Slot camera {index}", stage).AddComponent<Camera>();
        camera.GameObject.Layer = SceneLayers.Slots;
        camera.Transform.LocalPosition = new Vector3(index * SlotCameraSpacing, 0f, 0f);
        camera.TargetTexture = texture;
        camera.FieldOfView = 36f;
        camera.NearClip = 0.2f;
        camera.FarClip = 6f;
        camera.BackgroundColor = Palette.SlotBackdrop;
        camera.Depth = -1f;
        return camera;
    }
}
