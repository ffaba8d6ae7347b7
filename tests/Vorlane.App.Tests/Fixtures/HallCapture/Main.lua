-- A tiny hall for the capture window test: a click on the play button captures the screen into the capture file.
local Main = {}
function Main.Init() end
function Main.Start()
  local play = SceneObject.Find("PlayButton")
  play.transform.onClick = function(t)
    Util.CaptureScreenShot(function(path) Util.Log("hall captured " .. path) end)
  end
  Util.Log("hall started")
end
return Main
