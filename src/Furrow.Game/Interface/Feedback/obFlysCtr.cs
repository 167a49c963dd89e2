/*
 * Runs the flight that the currency icons share, while subclasses supply the target and the
 * balance to credit. SetLoad starts the hop and a random wait; Update then flies the icon to its
 * target and lands it.
 */
namespace Furrow.Game.Interface;

/// <summary>A currency icon: it hops out of a reward, flies to its counter, and credits its share on landing.</summary>
public abstract class obFlysCtr : Behaviour
{
    private const float LandingDistance = 0.3f;
    private const float Hop = 2;

    /// <summary>
    /// Read once in SetLoad, so the icon does not follow a counter that moves during the flight.
    /// </summary>
    private Vector2 _targetPos;
    private double _value;
    private float _speed;
    private float _timeDelayToFly;
    private bool _isFly;

    /// <summary>What the icon has still to credit.</summary>
    public double Carried => Active ? _value : 0;

    protected abstract Vector2 Target { get; }

    public void SetLoad(double value, OrderLayerType orderType)
    {
        (_value, _isFly, _targetPos) = (value, false, Target);
        _speed = Random.Range(20f, 30f);
        _timeDelayToFly = Random.Range(0.2f, 0.6f);
        Node.SortOrder = orderType == OrderLayerType.CreateFromChar ? Layers.FarmIcons : Layers.WindowEffects;
        Node.Scale = Vector2.Zero;
        Node.TweenScale(1, 0.5f, Ease.OutBack);
        Node.TweenWorldPosition(WorldPosition + new Vector2(Random.Range(-Hop, Hop), Random.Range(-Hop, Hop)), 0.3f, Ease.OutBack);
    }

    public void CallBackWhenFinishFly()
    {
        // Switched off before the credit, so Carried is already 0 when the balance changes and the
        // share is not counted in both.
        Active = false;
        Credit(_value);
    }

    protected abstract void Credit(double value);

    protected override void Update()
    {
        if (!_isFly && (_timeDelayToFly -= Time.Delta) <= 0)
        {
            _isFly = true;
            // The wait can be 0.2 s and the hop takes 0.3 s, so a hop still running would pull
            // against the flight.
            Node.StopTweens();
            Node.TweenScale(1 / 3f, 0.3f, Ease.Linear);
        }

        // With time standing still, nothing moves or lands.
        if (!_isFly || Time.Delta == 0)
            return;
        var position = WorldPosition = WorldPosition.MoveTowards(_targetPos, _speed * Time.Delta);
        if (Vector2.Distance(position, _targetPos) <= LandingDistance)
            CallBackWhenFinishFly();
    }
}
