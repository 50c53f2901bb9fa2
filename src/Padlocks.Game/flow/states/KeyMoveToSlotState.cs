namespace Padlocks.Game;

/// <summary>
/// Sends the goal's usable key images, in the goal's order, to the parked padlocks of their colour,
/// each to the first matching slot in slot order that no padlock is still moving into; a slot takes
/// at most one image per pass. The images are marked unusable here, before any flight begins.
/// </summary>
public sealed class KeyMoveToSlotState : ProcessState
{
    public override void Handle(LevelProcess product)
    {
        var resolver = product.Resolver;
        var levelModel = resolver.Resolve<LevelModelController>().LevelModel!;
        var gameHelper = resolver.Resolve<GameHelper>();
        var processController = resolver.Resolve<ProcessSystemController>();
        var containers = resolver.Resolve<Containers>();

        var filled = levelModel.SlotItemModels.FindAll(slot => !slot.IsEmpty);
        var usable = levelModel.CurrentGoalItemModel?.GetKeyImageUsableObjects() ?? [];
        if (!levelModel.IsLevelStarted)
        {
            NextState = new LevelEndControlState();
        }
        else if (filled.Count == 0)
        {
            NextState = usable.Count == 0 ? new CreatGoalItemsState() : new LevelEndControlState();
        }
        else
        {
            NextState = new CreatGoalItemsState();
            foreach (var keyImage in usable)
            {
                var slot = filled.Find(candidate => !candidate.IsRunning && candidate.CellItemModel?.ColorID == keyImage.ColorID);
                if (slot is null)
                {
                    continue;
                }

                filled.Remove(slot);
                keyImage.IsUsable = false;
                var flight = new KeyMoveToSlotJob(slot, keyImage, gameHelper, processController, containers.CellBlastParticleSystem, levelModel.Lifetime);
                AddJob(flight);
                flight.Work();
            }
        }

        WaitForComplete();
    }
}
