namespace Orbfall.Game;

/// <summary>
/// Keeps an actor's copies in place: the owner sends a speed code and, when it moved, its position in 2 cm steps;
/// the others glide toward the last position, extrapolating over the delay, and jump when far off.
/// </summary>
public partial class NetworkTransformAgent : TarnlinkBehaviour, ITarnlinkObservable
{
    /// <summary>The speed code that stands for the actor's top speed.</summary>
    public const int TopSpeedCode = 99;

    /// <summary>Added to the speed code when a position follows.</summary>
    public const int PositionMark = 100;

    /// <summary>The top speed assumed without a navigation agent, m/s.</summary>
    const float DefaultTopSpeed = 10f;

    /// <summary>A standing actor sits exactly on its last position below this speed, m/s.</summary>
    const float StandingSpeed = 0.1f;

    /// <summary>After this many game seconds without a message the copy stops extrapolating.</summary>
    const float ExtrapolationLimit = 2f;

    /// <summary>Moves below this many metres are not sent.</summary>
    const float MoveThreshold = 0.001f;

    public bool syncPosition = true;
    public float teleportIfDistanceGreaterThen = 3f;
    public bool extrapolateIncludingRoundTripTime = true;
    public float extrapolateCoeff = 1f;
    public int extrapolateNumberOfStoredPositions = 1;
    public float interpolatePositionSpeed = 10f;
    public float interpolateRotationSpeed = 10f;
    public float movingTimeCheckCooldown = 0.1f;

    bool justSpawned = true;
    float movingTimeCheck;
    Vector3 posOneFrameAgo, movingVector;
    float linearMovingSpeed;
    Vector3 previousPosition;
    bool positionChanged;
    bool forceStatsUpdate;
    byte linearMovingSpeedCompressed, stateEncoded;
    short positionCompressedX, positionCompressedY, positionCompressedZ;
    float maxNMASpeed = DefaultTopSpeed;
    float sendRateOnSerialize;
    Vector3 readPosition, readPositionPrev;
    Vector3 m_NetworkPosition;
    readonly Queue<Vector3> m_OldNetworkPositions = new();
    double m_LastSerializeTime;
    float lastPackageRecievedTime;
    bool m_ReceivedNetworkUpdate;
    bool m_firstTake;
    bool positionReceived;
    Vector3 targetPosition, extrapolatePosition, moveDelta;
    float timePassed;
    Vector3 movementVectorRemote;

    /// <summary>Measured on the owner, decoded from the code on the others; m/s.</summary>
    public float LinearMovingSpeed
    {
        get => linearMovingSpeed;
        set => linearMovingSpeed = value;
    }

    public Vector3 MovementVectorRemote => movementVectorRemote;

    /// <summary>The next write carries the position even if the actor has not moved.</summary>
    public bool ForceStatsUpdate
    {
        set => forceStatsUpdate = value;
    }

    public float MaxNMASpeed => maxNMASpeed;

    protected override void OnCreate()
    {
        var agent = Entity.Get<NavMeshAgent>();
        maxNMASpeed = agent is { Speed: > 0f } ? agent.Speed : DefaultTopSpeed;
    }

    protected override void OnEnable()
    {
        m_firstTake = true;
        sendRateOnSerialize = Tarnlink.SerializationRate;
    }

    /// <summary>This copy reads the stream; it writes again if control moves here.</summary>
    bool reading;

    protected override void OnUpdate()
    {
        if (!reading) SampleSpeed();
        else if (m_ReceivedNetworkUpdate) Entity.LocalPosition = UpdatePosition(Entity.LocalPosition);
    }

    void SampleSpeed()
    {
        if (movingTimeCheck > movingTimeCheckCooldown)
        {
            var position = Entity.Position;
            if (justSpawned)
            {
                posOneFrameAgo = position;
                justSpawned = false;
            }
            movingVector = position - posOneFrameAgo;
            posOneFrameAgo = position;
            linearMovingSpeed = movingVector.Length() / movingTimeCheck;
            movingTimeCheck = 0f;
        }
        movingTimeCheck += Time.DeltaTime;
    }

    Vector3 UpdatePosition(Vector3 current)
    {
        var target = m_NetworkPosition;
        if (Time.Now - lastPackageRecievedTime <= ExtrapolationLimit) target += ExtrapolatedOffset();
        targetPosition = target;
        var result = Vector3.Lerp(current, target, Math.Min(Time.DeltaTime * interpolatePositionSpeed, 1f));
        if (linearMovingSpeed < StandingSpeed) result = m_NetworkPosition;
        if (teleportIfDistanceGreaterThen > 0f && Vector3.Distance(result, m_NetworkPosition) > teleportIfDistanceGreaterThen)
            result = m_NetworkPosition;
        return result;
    }

    Vector3 ExtrapolatedOffset()
    {
        timePassed = (float)(Tarnlink.Time - m_LastSerializeTime);
        if (extrapolateIncludingRoundTripTime) timePassed += Tarnlink.GetPing() / 1000f;
        var oldest = m_OldNetworkPositions.Count > 0 ? m_OldNetworkPositions.Peek() : m_NetworkPosition;
        // A velocity estimate per second from the positions of consecutive ticks.
        moveDelta = (m_NetworkPosition - oldest) * sendRateOnSerialize;
        extrapolatePosition = moveDelta * timePassed * extrapolateCoeff;
        return extrapolatePosition;
    }

    public void OnSerializeView(TarnStream stream, TarnMessageInfo info) => OnSerializeViewPosition(Entity.LocalPosition, stream, info);

    public void OnSerializeViewPosition(Vector3 currentPosition, TarnStream stream, TarnMessageInfo info)
    {
        reading = stream.IsReading;
        if (stream.IsWriting) WritePosition(currentPosition, stream);
        else ReadPosition(currentPosition, stream);
    }

    /// <summary>The speed code: the share of top speed in 99 steps, saturating.</summary>
    public static byte SpeedCode(float speed, float topSpeed) => (byte)Math.Clamp(speed / topSpeed * TopSpeedCode, 0f, TopSpeedCode);

    void WritePosition(Vector3 position, TarnStream stream)
    {
        positionChanged = forceStatsUpdate || Vector3.Distance(position, previousPosition) > MoveThreshold;
        previousPosition = position;
        forceStatsUpdate = false;
        linearMovingSpeedCompressed = SpeedCode(linearMovingSpeed, maxNMASpeed);
        stateEncoded = (byte)(linearMovingSpeedCompressed + (positionChanged ? PositionMark : 0));
        stream.SendNext(stateEncoded);
        if (positionChanged)
        {
            (positionCompressedX, positionCompressedY, positionCompressedZ) = NetworkAgent.Compact(position);
            stream.SendNext(positionCompressedX);
            stream.SendNext(positionCompressedY);
            stream.SendNext(positionCompressedZ);
        }
        m_NetworkPosition = position;
    }

    void ReadPosition(Vector3 current, TarnStream stream)
    {
        stateEncoded = stream.ReceiveNext<byte>();
        if (stream.Broken) return;
        int code = stateEncoded;
        positionChanged = stateEncoded >= PositionMark;
        if (positionChanged)
        {
            code -= PositionMark;
            readPositionPrev = readPosition;
            readPosition = NetworkAgent.Expand(stream.ReceiveNext<short>(), stream.ReceiveNext<short>(), stream.ReceiveNext<short>());
            if (stream.Broken) return;
            positionReceived = true;
        }
        // Until a position arrives the copy stays where it was spawned.
        else if (!positionReceived) readPosition = current;
        linearMovingSpeed = maxNMASpeed * code / TopSpeedCode;
        if (m_OldNetworkPositions.Count > 0) m_OldNetworkPositions.Enqueue(m_NetworkPosition);
        else
        {
            m_NetworkPosition = readPosition;
            m_OldNetworkPositions.Enqueue(m_NetworkPosition);
        }
        m_NetworkPosition = readPosition;
        while (m_OldNetworkPositions.Count > extrapolateNumberOfStoredPositions) m_OldNetworkPositions.Dequeue();
        var step = readPosition - readPositionPrev;
        movementVectorRemote = step.LengthSquared() > 0f ? Vector3.Normalize(step) * linearMovingSpeed : Vector3.Zero;
        lastPackageRecievedTime = Time.Now;
        m_ReceivedNetworkUpdate = true;
        if (m_firstTake)
        {
            m_firstTake = false;
            readPositionPrev = current;
            if (syncPosition) Entity.LocalPosition = m_NetworkPosition;
        }
        m_LastSerializeTime = Tarnlink.Time;
    }
}
