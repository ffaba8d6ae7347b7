-- Script-side waits. Each suspends the running coroutine; the host resumes it when the wait is over.
-- Inside a coroutine wrapped by WrapLuaCoroutine the wait is handed to the host routine running it.
local host_wait, host_stop, host_wrap = ...
local error, tostring = error, tostring
local running, resume, status, yield = coroutine.running, coroutine.resume, coroutine.status, coroutine.yield
local traceback = debug.traceback

local function current(name)
  local co, main = running()
  if co == nil or main then error(name .. " must be called inside a coroutine", 3) end
  return co
end

function WaitForSeconds(seconds)
  return yield(host_wait(current("WaitForSeconds"), 1, seconds))
end

function WaitForFixedUpdate()
  return yield(host_wait(current("WaitForFixedUpdate"), 2))
end

function WaitForEndOfFrame()
  return yield(host_wait(current("WaitForEndOfFrame"), 3))
end

-- Waits for a host wait object (a load operation, a routine...); nil waits for the next frame.
function Yield(value)
  return yield(host_wait(current("Yield"), 4, value))
end

function StopCoroutine(co)
  host_stop(co)
end

-- Wraps a function as a host routine (an enumerator the host can start); what it yields is waited for.
function WrapLuaCoroutine(func)
  return host_wrap(coroutine.create(func))
end

local R = {}

-- Resumes a waiting coroutine; an error is raised with the coroutine's traceback.
function R.resume(co)
  local ok, err = resume(co)
  if not ok then error(traceback(co, tostring(err)), 0) end
  return status(co) ~= "dead"
end

-- One step of a wrapped coroutine: whether it goes on, and what it yielded.
function R.step(co)
  local ok, value = resume(co)
  if not ok then error(traceback(co, tostring(value)), 0) end
  return status(co) ~= "dead", value
end

return R
