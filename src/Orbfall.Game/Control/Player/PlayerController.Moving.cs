namespace Orbfall.Game;

public partial class PlayerController
{
    /// <summary>A move vector longer than this, within <see cref="SprintCone"/> degrees of straight ahead, asks for a sprint.</summary>
    const float SprintInput = 2f, SprintCone = 45f;

    /// <summary>Blend rate of the move direction toward the input, per second.</summary>
    const float DirectionBlend = 5f;

    /// <summary>Slope coefficients above this count as level ground.</summary>
    const float LevelGround = 0.93f;

    /// <summary>Reads the move input, steps the body along the look's heading and measures its speed.</summary>
    void Moving()
    {
        float dt = Time.DeltaTime;
        direction_x = Input.GetVirtualAxis("Horizontal");
        direction_z = Input.GetVirtualAxis("Vertical");
        var input = new Vector2(direction_x, direction_z);
        gamePadInput = new Vector2(Input.GetAxisRaw("Horizontal"), -Input.GetAxis("Vertical"));
        if (gamePadInput.Length() > 0.01f)
        {
            input = gamePadInput;
            useGamepad = true;
        }
        // The left trigger always asks for a full sprint.
        if (Input.GetAxisRaw("LftTr") > 0f) input = new Vector2(0f, 3f);

        moveInputDirection = input;
        sprintControlIntention = Vectors.Angle(moveInputDirection, Vector2.UnitY) < SprintCone && moveInputDirection.Length() > SprintInput;
        if (moveInputDirection.Length() > 1f) moveInputDirection = Vector2.Normalize(moveInputDirection);

        if (rolling)
        {
            // A roll keeps the direction and heading it started with.
            if (direction == Vector3.Zero) direction = Vectors.Forward;
            speed = Vectors.Normalized(Rotations.Rotate(Rotations.Euler(0f, controlWpRotationEuler.Y, 0f), direction));
        }
        else
        {
            direction = Vectors.Lerp(direction, new Vector3(moveInputDirection.X, 0f, moveInputDirection.Y), DirectionBlend * dt);
            controlWpRotationEuler = LookControlHorizontal?.EulerAngles ?? Entity.EulerAngles;
            speed = Rotations.Rotate(Rotations.Euler(0f, controlWpRotationEuler.Y, 0f), direction);
        }
        if (speed.Length() > 1f) speed = Vector3.Normalize(speed);

        gravityCoeff = (movingMetricsHelper?.gravitySpeedFactor ?? 0f) + 1f;
        if (gravityCoeff > LevelGround) gravityCoeff = 1f;
        resultMovingSpeed = gravityCoeff * controlMovingSpeed;

        currentPos = Entity.Position;
        goToPos = currentPos + speed * resultMovingSpeed;
        // The navigation agent slides the written position along walls and sets its height.
        Entity.Position = Vectors.Lerp(currentPos, goToPos, dt);
        MeasureSpeed(dt);
        CheckSprintMode();
    }

    void MeasureSpeed(float dt)
    {
        var now = Entity.Position;
        // Frame time is 0 while paused: the last measured speed stands.
        if (dt > 0f) linearMovingSpeed = Vector3.Distance(now, oneFrameAgo) / dt;
        oneFrameAgo = now;
    }

    /// <summary>Sprints when the input asks for it and neither touch fire, an action nor the zoom wish holds it back.</summary>
    void CheckSprintMode()
    {
        bool wanted = sprintControlIntention;
        if (shootingIntentionManualTouchPad || actionRunning || zoomed) wanted = sprintControlIntention = false;
        if (wanted == sprint) return;
        sprint = wanted;
        UpdatePlayerSpeed();
        animationControl?.SetSprint(sprint, true);
        if (networkAgent is not null) networkAgent.Sprint = sprint;
    }
}
