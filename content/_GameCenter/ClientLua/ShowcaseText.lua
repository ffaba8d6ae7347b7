-- The showcase's text zone: a rich text with an inline picture and an underlined link, an emoji text with sheet
-- emoji and a link; a click on either link is logged and shown on the status line.
local ResourceManager = Vorlane.ResourceManager

local ShowcaseText = {}

function ShowcaseText.Build(zone, log)
    local view = ResourceManager.LoadPrefab("hall", "ShowcaseText", zone)
    if view == nil then
        return
    end
    local status = view:Find("Status").sceneObject:GetComponent("Vorlane.Engine.Label")
    local function clicked(kind, arg)
        Util.Log("text: " .. kind .. " link " .. arg)
        status.text = "Clicked: " .. arg
    end
    view:Find("Rich").sceneObject:GetComponent("RichText").onLinkClick = function(arg) clicked("rich", arg) end
    view:Find("Emoji").sceneObject:GetComponent("EmojiText").onHrefClick = function(name) clicked("emoji", name) end
    Util.Log("text: ready")
    log("text: ready")
end

return ShowcaseText
