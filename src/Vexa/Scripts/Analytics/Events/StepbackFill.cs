/*
 * Copies one fill attempt into an event: the line item, its network and duration, and the current
 * and previous index and floor.
 */
using Vexa.Ads;
using Vexa.Data.Stepback;
using Vexa.Internal.Utils;

namespace Vexa.Analytics.Events;

/// <summary>A line item of the ad waterfall was filled, or failed.</summary>
public sealed class StepbackFill : EventBase
{
    public StepbackFill(AdUnitType type, StepbackFillEvent fill, bool success)
    {
        // The key is "ad_type" here, whereas AdLoadEvent and AdRequestEvent use "type".
        Append("ad_type", StringUtils.GetAdType(type));
        Append("is_lat", fill.IsLat);
        Append("network", fill.Network);
        Append("line_item_name", fill.LineItemName);
        Append("duration", fill.Duration);
        // One event name covers both outcomes, so this flag alone tells a fill from a failure.
        Append("status", success);
        Append("fill_index", fill.FillIndex);
        Append("previous_fill_index", fill.PreviousFillIndex);
        Append("current_floor", fill.CurrentFloor);
        Append("previous_floor", fill.PreviousFloor);
    }

    public override string EventType => "line_item_request";
}
