/*
 * Compares the riding flags with those of the last refresh, and calls the HUD only on a change.
 * OnPhysicsStep runs it on each step of a running race, and ResetCalculator clears the remembered
 * flags.
 */
using Verrow;

// What the HUD has last been told.
public sealed partial class IngameCalculator
{
    private bool isSpeedChangeState;
    private bool isLiftChangeState;
    private bool isLaneChangeState;

    private void RefreshBadges()
    {
        if (Mode == MODE_TYPE.FREE_RIDE)
        {
            return;
        }

        bool showsBadges = Mode != MODE_TYPE.RELAX;
        if (isHighSpeed != isSpeedChangeState)
        {
            uiIngame.ShowHighSpeed(isHighSpeed && showsBadges);
        }

        if (isHighSpeed != isSpeedChangeState || isLift != isLiftChangeState)
        {
            // The highest state wins: a wheelie at high speed gives 3, not 1.
            uiIngame.SetBoostScore(isLift ? 3 : isOppoLane ? 2 : isHighSpeed ? 1 : 0);
        }

        if (isOppoLane != isLaneChangeState)
        {
            uiIngame.ShowOppoLane(isOppoLane && showsBadges);
        }

        (isSpeedChangeState, isLiftChangeState, isLaneChangeState) = (isHighSpeed, isLift, isOppoLane);
    }
}
