-- The showcase's list zone: the score rolls up from 0; picking a colour in the dropdown rolls it to that colour's
-- prize; the recycled list shows 200 rows while only the rows in view exist, each filled as it comes into view.
local ResourceManager = Vorlane.ResourceManager

local ShowcaseLists = {}

local COLOURS = { "Red", "Green", "Blue", "Gold", "Violet" }
local PRIZES = { 1250, 48000, 2500000, 987654321, 25 }
local ROWS = 200
local DEEP_ROW = 10

local function label(transform)
    return transform.sceneObject:GetComponent("Vorlane.Engine.Label")
end

-- Each line goes to the hall's on-screen log and to the log file.
local function tell(log, text)
    log(text)
    Util.Log(text)
end

function ShowcaseLists.Build(zone, hallLog)
    local log = function(text) tell(hallLog, text) end
    local view = ResourceManager.LoadPrefab("hall", "ShowcaseLists", zone)
    if view == nil then
        return
    end
    local score = view:Find("Score").sceneObject:GetComponent("NumberRoller")
    score:RollTo(1234567, 2)

    local picker = view:Find("Picker")
    DropdownUI.SetDropdown(picker, 0, COLOURS, nil)
    DropdownUI.AddDropdownOnValueChange(picker, function(index)
        log("lists: picked " .. index .. " " .. COLOURS[index + 1])
        score:RollTo(PRIZES[index + 1], 1)
    end)

    local rows = view:Find("Rows")
    local grid = rows.sceneObject:GetComponent("UIGridView")
    local deepSeen = false
    grid:SetItem(rows:Find("RowTemplate").sceneObject)
    grid:AddChangeItemListener(function(item, index)
        label(item:Find("Text")).text = "Row " .. (index + 1)
        if index >= DEEP_ROW and not deepSeen then
            deepSeen = true
            log("lists: scrolled to row " .. (index + 1))
        end
    end)
    grid.ChildCount = ROWS
    log("lists: ready")
end

return ShowcaseLists
