/*
 * Walks a miner through his trip as a state machine that RunStatus advances. CallGoInCave gives
 * him a job and starts him toward the cave. On arrival he is hidden and reported to the mine, then
 * waits, as no case handles InCave, until CallGoToCar brings him out at a cave. Reaching the cart
 * credits the load, ends the job and sends him roaming.
 */
namespace Furrow.Game.Modes;

/// <summary>A miner. The mine moves with the camera, so he walks toward its markers and never toward a remembered point.</summary>
public sealed class CharMinersCtr : CharacterCtr
{
    public const int OrderBase = 990;

    private const float MostExtraSpeed = 0.5f;
    /// <summary>
    /// Helmet and LoadedBody are both 9, but they index different lists, hats and bodies.
    /// </summary>
    private const int Helmet = 9;
    private const int PlainBody = 0;
    private const int LoadedBody = 9;

    public enum Status
    {
        ToCave,
        InCave,
        ToCar,
        Roaming = 100,
        Idle,
    }

    public Status _status { get; private set; }

    public JobInfor? Job { get; private set; }

    public bool _isReady => Job is null;

    private static BoxDiamondMineCtr Mine => BoxDiamondMineCtr.ins;

    public void SetLoad(Vector2 pos)
    {
        SetPos(pos);
        Roam();
    }

    public void CallGoInCave(JobInfor job)
    {
        Job = job;
        SetOff(Status.ToCave, PlainBody);
    }

    /// <summary>
    /// Job must still be set from CallGoInCave, as the ToCar case matches only a miner who has one.
    /// </summary>
    public void CallGoToCar(int idCave)
    {
        SetPos(Mine.Caves[idCave].WorldPosition);
        SetOff(Status.ToCar, LoadedBody);
    }

    protected override void RunStatus()
    {
        // Each guard calls Moves, so testing a case is also what walks him; the body runs once
        // Moves returns true.
        switch (_status, Job)
        {
            case (Status.ToCave, { } job) when Moves(Mine.Caves[job._idCave].WorldPosition):
                (_status, Figure.Active) = (Status.InCave, false);
                Mine.SetGoInTheCave(job);
                break;
            // The cart is looked up anew on each run, so a trip that is pointed to another cart
            // turns toward it midway.
            case (Status.ToCar, { } job) when Moves(Mine.Cars[job._idCar].LoadingPoint.WorldPosition):
                DTCtr.GD.Gd_DiamondMine.SetAddDiamondToCar(job._idCar);
                Mine.FindAndRemoveJobIsFinish(job);
                Roam();
                break;
            case (Status.Roaming, _) when Moves(Mine.RoamingPoints[_stepPathCurrent].WorldPosition):
                FinishFreeMove();
                break;
        }
    }

    protected override void FinishFreeMove()
    {
        _status = Status.Idle;
        SetAnimStartus(strTx.Idle);
    }

    protected override void SetOrderLayer() => Node.SortOrder = Layers.ByHeight(OrderBase, Node.Position.Y / Units.PixelsPerUnit);

    private void SetOff(Status status, int idSkin)
    {
        (_status, Figure.Active) = (status, true);
        SetRandomSpeed();
        SetAnimStartus(strTx.Move);
        UpdateCombinedSkin(idSkin);
    }

    private void Roam()
    {
        (_status, Job) = (Status.Roaming, null);
        _stepPathCurrent = Random.Range(0, Mine.RoamingPoints.Count);
        SetAnimStartus(strTx.Move);
        UpdateCombinedSkin(PlainBody);
    }

    /// <summary>
    /// Drawn again for each leg of a trip; Roam leaves the speed as it was.
    /// </summary>
    private void SetRandomSpeed() => _speed = DTCtr.GC.DiamondMine.MinerSpeed + Random.Range(0, MostExtraSpeed);

    private void UpdateCombinedSkin(int idSkin) =>
        Figure.Dress(GCtr.BaseSkin, GCtr.NameHatSkinChar[Helmet], GCtr.NameBodySkinChar[idSkin]);
}
